/*
 * Wraps the sink that receives the test messages, so that a failure passes on with one more line
 * in its output. xUnit finds the framework through the assembly attribute by its name as text, so
 * renaming the class or the assembly means changing those strings too. The framework makes the
 * executor, the executor gives the base run a wrapping sink, and that sink replaces failure
 * messages and forwards the others as they came.
 */
using System.Reflection;
using Engine.Hosting;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Game.Tests.SeedNamingFramework", "Game.Tests")]

namespace Game.Tests;

/// <summary>The usual test framework, except that a failing test's output names the random seed its hosts started from.</summary>
/// <remarks>A failure that hangs on a draw is replayed by running the test again with <c>HEADLESS_SEED</c> set to that seed.</remarks>
public sealed class SeedNamingFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformation, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sourceInformation, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions) =>
            base.RunTestCases(testCases, new SeedNamingSink(executionMessageSink), executionOptions);
    }

    private sealed class SeedNamingSink(IMessageSink inner) : LongLivedMarshalByRefObject, IMessageSink
    {
        public bool OnMessage(IMessageSinkMessage message)
        {
            if (message is ITestFailed failed) message = WithSeed(failed);
            // The inner sink's answer goes back unchanged, because a false from it asks xUnit to
            // stop the run.
            return inner.OnMessage(message);
        }

        private static TestFailed WithSeed(ITestFailed failed)
        {
            string line = $"Random seed {HeadlessHost.DefaultSeed} (replay with {HeadlessHost.SeedVariable}={HeadlessHost.DefaultSeed}; a test that seeds its own host names its seed in its code).";
            // Output the test wrote itself stays in front; null or empty output becomes the seed
            // line alone.
            string output = string.IsNullOrEmpty(failed.Output) ? line + Environment.NewLine : failed.Output + line + Environment.NewLine;
            return new TestFailed(failed.Test, failed.ExecutionTime, output, failed.ExceptionTypes, failed.Messages, failed.StackTraces, failed.ExceptionParentIndices);
        }
    }
}
