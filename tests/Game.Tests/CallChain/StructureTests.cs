/*
 * Holds the shape of the call chain classes to fixed rules through reflection: their names,
 * fields, methods and totals. The helpers select types by namespace and members by name prefix,
 * and the tests compare these with expected lists. Only the test of untouched fields reads the
 * singletons, and so makes node objects; the others look at metadata alone. A change to the
 * generated classes has to keep these numbers or change them here as well.
 */
using System.Reflection;
using Engine.UI;
using MergeGarage.CallChain;

namespace Game.Tests.CallChain;

public class StructureTests
{
    /// <summary>
    /// DeclaredOnly leaves out what comes from object, such as ToString, so members can be counted
    /// exactly; the other flags let private and static extras show up.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Thirteen field types, counted from 1 and starting over after 13. String stands at both 3 and
    /// 13.
    /// </summary>
    private static readonly Type[] TypeCycle =
        [typeof(int), typeof(long), typeof(string), typeof(bool), typeof(float), typeof(double), typeof(GameObject), typeof(Transform), typeof(Image), typeof(Sprite), typeof(Text), typeof(Slider), typeof(string)];

    /// <summary>
    /// A type added to this namespace, even a nested one, joins the list and breaks the exact check
    /// of names.
    /// </summary>
    private static List<Type> NetworkTypes() =>
        typeof(RefMgr).Assembly.GetTypes().Where(t => t.Namespace == typeof(RefMgr).Namespace).ToList();

    /// <summary>
    /// Single throws when the class is missing, so a gap in the numbering fails at once.
    /// </summary>
    private static Type Node(int n) => NetworkTypes().Single(t => t.Name == "RefNode" + n);

    /// <summary>
    /// Reflection promises no order, so the metadata token is used to put the fields in the order
    /// of their definitions; the name and type checks rely on it.
    /// </summary>
    private static List<FieldInfo> MemFields(Type t) =>
        t.GetFields(Declared).Where(f => f.Name.StartsWith("_mem", StringComparison.Ordinal)).OrderBy(f => f.MetadataToken).ToList();

    /// <summary>
    /// The getter of instance lacks the prefix and is not in this list, which is why the count of
    /// all methods is one higher.
    /// </summary>
    private static List<MethodInfo> ChainMethods(Type t) =>
        t.GetMethods(Declared).Where(m => m.Name.StartsWith("MemFun", StringComparison.Ordinal)).OrderBy(m => m.MetadataToken).ToList();

    [Fact]
    public void The_network_is_the_runner_and_200_node_classes_with_the_halves_totals()
    {
        // Ordinal order puts RefNode10 before RefNode2; that does no harm, as both sides are
        // sorted the same way.
        var names = NetworkTypes().Select(t => t.Name).Order(StringComparer.Ordinal);
        Assert.Equal(Enumerable.Range(1, 200).Select(n => "RefNode" + n).Append("RefMgr").Order(StringComparer.Ordinal), names);

        var lower = Enumerable.Range(1, 88).Select(Node).ToList();
        // The second argument is a count: 112 classes from 89 end at 200.
        var upper = Enumerable.Range(89, 112).Select(Node).ToList();
        Assert.Equal((519, 699), (lower.Sum(t => MemFields(t).Count), upper.Sum(t => MemFields(t).Count)));
        Assert.Equal((2150, 2775), (lower.Sum(t => ChainMethods(t).Count), upper.Sum(t => ChainMethods(t).Count)));
        // 3 and 49 are the fewest and the most chain methods a class may have, and these two lists
        // name each class at either limit.
        Assert.Equal([19, 58, 69, 95], Enumerable.Range(1, 200).Where(n => ChainMethods(Node(n)).Count == 3));
        Assert.Equal([73, 83, 163, 180], Enumerable.Range(1, 200).Where(n => ChainMethods(Node(n)).Count == 49));
    }

    [Fact]
    public void Every_node_class_has_the_family_members_and_no_others()
    {
        var faults = new List<string>();
        for (int n = 1; n <= 200; n++)
        {
            var t = Node(n);
            // A type initializer would also come from a static field with a starting value, so
            // this check makes _instance start out empty.
            if (!t.IsPublic || t.BaseType != typeof(object) || t.GetInterfaces().Length > 0 || t.GetNestedTypes(Declared).Length > 0 || t.TypeInitializer != null)
                faults.Add($"{t.Name}: not a plain public class");

            var fields = t.GetFields(Declared).OrderBy(f => f.MetadataToken).ToList();
            var mems = MemFields(t);
            // The expected names are numbered from the count found: three fields must read
            // _index_class, _mem01, _mem02, _mem03, _instance. A gap, another order or an extra
            // field breaks the match.
            var expectedFields = new[] { "_index_class" }.Concat(mems.Select((_, i) => $"_mem{i + 1:00}")).Append("_instance");
            if (!fields.Select(f => f.Name).SequenceEqual(expectedFields)) faults.Add($"{t.Name}: fields {string.Join(", ", fields.Select(f => f.Name))}");
            if (mems.Count is < 3 or > 9 || mems.Any(f => !f.IsPublic || f.IsStatic)) faults.Add($"{t.Name}: {mems.Count} fields or one not public");
            var index = t.GetField("_index_class");
            if (index == null || index.FieldType != typeof(int) || index.IsStatic) faults.Add($"{t.Name}: _index_class is not a public int");
            var slot = t.GetField("_instance", BindingFlags.NonPublic | BindingFlags.Static);
            if (slot == null || slot.FieldType != t) faults.Add($"{t.Name}: _instance is not a private static of its own type");

            var property = t.GetProperty("instance", BindingFlags.Public | BindingFlags.Static);
            if (property == null || property.PropertyType != t || property.CanWrite) faults.Add($"{t.Name}: instance is not a read-only static of its own type");
            if (t.GetProperties(Declared).Length != 1 || t.GetEvents(Declared).Length != 0) faults.Add($"{t.Name}: members beyond instance");

            var chain = ChainMethods(t);
            if (chain.Count is < 3 or > 49) faults.Add($"{t.Name}: {chain.Count} chain methods");
            // The name must agree with the place: the third method defined has to be MemFun03.
            if (!chain.Select(m => m.Name).SequenceEqual(chain.Select((_, i) => $"MemFun{i + 1:00}"))) faults.Add($"{t.Name}: chain methods out of order");
            if (chain.Any(m => !m.IsPublic || m.IsStatic || m.IsVirtual || m.GetParameters().Length > 0 || m.ReturnType != typeof(void)))
                faults.Add($"{t.Name}: a chain method is not public, plain, argument-less and void");
            // The one method more is the getter of instance.
            if (t.GetMethods(Declared).Length != chain.Count + 1) faults.Add($"{t.Name}: methods beyond instance and the chain methods");
            var constructors = t.GetConstructors(Declared);
            if (constructors.Length != 1 || !constructors[0].IsPublic || constructors[0].GetParameters().Length > 0) faults.Add($"{t.Name}: not one public constructor without arguments");
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Node 5 starts at position 13, a string, and then wraps round to 1 and 2, an int and a long.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 10, 11, 12 })]
    [InlineData(5, new[] { 13, 1, 2 })]
    [InlineData(73, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(89, new[] { 13, 1, 2, 3, 4, 5 })]
    [InlineData(95, new[] { 1, 2, 3, 4 })]
    [InlineData(6, new[] { 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    public void Fields_follow_the_type_cycle_from_the_class_field_start(int node, int[] cyclePositions)
    {
        // Positions count from 1 and the array from 0.
        Assert.Equal(cyclePositions.Select(p => TypeCycle[p - 1]), MemFields(Node(node)).Select(f => f.FieldType));
    }

    [Fact]
    public void Every_node_keeps_its_number_and_untouched_fields()
    {
        for (int n = 1; n <= 200; n++)
        {
            var t = Node(n);
            var node = t.GetProperty("instance")!.GetValue(null)!;
            Assert.Equal(n, t.GetField("_index_class")!.GetValue(node));
            foreach (var f in MemFields(t))
            {
                var value = f.GetValue(node);
                // A value type must equal its default, such as 0 or false, and a reference must be
                // null. The singletons are shared by the whole run, so this also fails if a chain
                // called by an earlier test wrote to a field.
                Assert.True(f.FieldType.IsValueType ? value!.Equals(Activator.CreateInstance(f.FieldType)) : value == null, $"{t.Name}.{f.Name} = {value}");
            }
        }
    }

    [Fact]
    public void The_runner_holds_nothing_but_its_singleton()
    {
        var t = typeof(RefMgr);
        Assert.Equal(typeof(object), t.BaseType);
        Assert.Equal(["_instance"], t.GetFields(Declared).Select(f => f.Name));
        Assert.True(t.GetField("_instance", BindingFlags.NonPublic | BindingFlags.Static) != null);
        // Besides the getter of instance, CallAll is the only method allowed.
        Assert.Equal(["CallAll", "get_instance"], t.GetMethods(Declared).Select(m => m.Name).Order(StringComparer.Ordinal));
    }
}
