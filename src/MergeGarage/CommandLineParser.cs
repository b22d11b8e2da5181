/*
 * Turns the arguments into a CommandLine record in two steps: Parse gathers values and errors in a
 * ParseResult, and Read then copies the values out. Read does no checking of its own, so a caller
 * must find the result free of errors first. The constructor attaches the checks: a custom parser
 * for the frame count, validators for single options, and one on the command for rules that span
 * several options. They report through AddError rather than by throwing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace MergeGarage.App;

/// <summary>The executable's command line: its options, their defaults in <c>--help</c>, and the checks between them.</summary>
public sealed class CommandLineParser
{
    /// <summary>
    /// These option objects are also the keys by which Read and the validators look up results, so
    /// the same instances must be the ones registered in the command.
    /// </summary>
    private readonly Option<bool> headless = new("--headless") { Description = "Run without a window." };
    private readonly Option<int?> frames = new("--frames") { HelpName = "N", Description = "Run N frames, then quit through the normal quit path." };
    private readonly Option<string> dataDir = new("--data-dir") { HelpName = "DIR", Description = "Folder for the save file, preferences and log." };
    private readonly Option<string?> logFile = new("--log-file") { HelpName = "FILE", Description = "Write the log there instead of the data folder." };
    private readonly Option<string> scene = new("--scene") { HelpName = "NAME", Description = "Start in the named scene." };
    private readonly Option<string?> screenshot = new("--screenshot") { HelpName = "FILE", Description = "With --frames N: save the window as PNG after the last frame." };
    private readonly Option<string?> font = new("--font") { HelpName = "FILE", Description = "TrueType or OpenType file for the text." };
    private readonly IReadOnlyList<string> sceneNames;

    /// <param name="sceneNames">The registered scenes; <paramref name="startScene"/> is the default.</param>
    /// <param name="defaultDataDir">Asked only when no <c>--data-dir</c> is given (and by the help).</param>
    public CommandLineParser(IReadOnlyList<string> sceneNames, string startScene, Func<string> defaultDataDir)
    {
        this.sceneNames = sceneNames;
        frames.CustomParser = ParsePositive;
        dataDir.DefaultValueFactory = _ => defaultDataDir();
        scene.DefaultValueFactory = _ => startScene;
        scene.Description += " One of: " + string.Join(", ", sceneNames) + ".";
        // Frames is left out because ParsePositive already turns down a value with a leading dash;
        // headless is a plain flag.
        foreach (var option in new Option[] { dataDir, logFile, scene, screenshot, font }) option.Validators.Add(NotAnOption);
        scene.Validators.Add(KnownScene);

        Command = new RootCommand($"{GameIdentity.ProductName}: an idle car-merging game.")
        {
            headless, frames, dataDir, logFile, scene, screenshot, font,
        };
        // This check sits on the command because it compares the results of three options.
        Command.Validators.Add(ScreenshotNeedsFramesAndWindow);

        // Defaults that are not one value are written out the way the help writes the others.
        headless.Description += " [default: with a window]";
        // The option itself has no default value: Frames stays null when it is not given, since
        // the number that applies depends on headless.
        frames.Description += $" [default: {CommandLine.HeadlessFrames} with --headless, else until the window closes]";
        logFile.Description += $" [default: DIR/{GameIdentity.LogFileName}]";
        screenshot.Description += " [default: none]";
        // The dollar sign inside the string is literal, so the help shows the variable's name with
        // a $ before it.
        font.Description += $" [default: ${GameIdentity.FontVariable}, else fontconfig's sans-serif]";
    }

    /// <summary>The command, for help and version output.</summary>
    public RootCommand Command { get; }

    public ParseResult Parse(IReadOnlyList<string> args) =>
        // No response files: a data folder or file name may start with '@'.
        Command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });

    /// <summary>The options of a parse without errors.</summary>
    public CommandLine Read(ParseResult result) => new()
    {
        Headless = result.GetValue(headless),
        Frames = result.GetValue(frames),
        DataDir = result.GetValue(dataDir)!,
        LogFile = result.GetValue(logFile),
        Scene = result.GetValue(scene)!,
        Screenshot = result.GetValue(screenshot),
        Font = result.GetValue(font) ?? NullIfBlank(Environment.GetEnvironmentVariable(GameIdentity.FontVariable)),
    };

    /// <summary>
    /// Accepts ASCII digits only, since NumberStyles.None allows no sign, blanks or separators:
    /// "007" gives 7, while "+5" and "1e3" are errors. A missing token is read as empty text and
    /// gets the general message.
    /// </summary>
    private static int? ParsePositive(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0) return n;
        // Digits that are not all zeros can only have failed by overflow, so "3000000000" is
        // called too large, while "0" and "000" fall through to the message about a positive
        // number.
        if (text.Length > 0 && text.All(char.IsAsciiDigit) && text.TrimStart('0').Length > 0)
            result.AddError($"--frames {text} is too large: at most {int.MaxValue}.");
        else result.AddError($"--frames needs a positive whole number, got '{text}'.");
        return null;
    }

    // "--data-dir --headless" would otherwise make a folder named "--headless"; "./--x" still names one.
    private static void NotAnOption(OptionResult result)
    {
        if (result.Tokens.Count > 0 && result.Tokens[0].Value.StartsWith('-'))
            result.AddError($"{result.Option.Name} needs a value, got the option '{result.Tokens[0].Value}'.");
    }

    /// <summary>
    /// Checks only a name that was typed, by exact case; the default start scene has no token and
    /// passes unchecked. A value starting with a dash is skipped because NotAnOption has already
    /// reported it, which keeps it to one error.
    /// </summary>
    private void KnownScene(OptionResult result)
    {
        var name = result.GetValueOrDefault<string>();
        if (result.Tokens.Count > 0 && !result.Tokens[0].Value.StartsWith('-') && !sceneNames.Contains(name, StringComparer.Ordinal))
            result.AddError($"There is no scene '{name}'. Scenes: {string.Join(", ", sceneNames)}.");
    }

    /// <summary>
    /// An option counts as given only if its result exists and is not implicit, that is, not filled
    /// in from a default. Headless is tested first, so a screenshot asked for with headless and
    /// without frames yields just the window message.
    /// </summary>
    private void ScreenshotNeedsFramesAndWindow(CommandResult result)
    {
        if (result.GetResult(screenshot) is not { Implicit: false }) return;
        if (result.GetValue(headless)) result.AddError("--screenshot needs the window; leave out --headless.");
        else if (result.GetResult(frames) is not { Implicit: false }) result.AddError("--screenshot needs --frames N: it is taken after the last frame.");
    }

    /// <summary>
    /// A font variable that is set but blank counts as unset, leaving Font null.
    /// </summary>
    private static string? NullIfBlank(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;
}
