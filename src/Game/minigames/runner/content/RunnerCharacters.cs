using Engine.Rendering;
using MergeGarage.Minigames.Runner.Selection;

namespace MergeGarage.Minigames.Runner.Content;

/// <summary>The runner's characters: block figures with a name, a coin price and a look, and the templates made from them.</summary>
/// <remarks>Each name, in upper case, is a key of the preference store (its unlocked flag), so it must be unlike every other key.</remarks>
public static class RunnerCharacters
{
    /// <summary>One character: body, head and trim colours and what it wears on top.</summary>
    public sealed record Entry(string Name, int Price, Color Body, Color Head, Color Trim, Topper Topper);

    /// <summary>What a figure wears on its head.</summary>
    public enum Topper { None, Cap, Antenna, Crown, Ears, Flame }

    public const string PathPrefix = "Runner/Characters/";

    /// <summary>Height of every figure, feet at 0.</summary>
    public const float Height = 1.3f;

    public static readonly IReadOnlyList<Entry> All =
    [
        new("Hopper", 0, Color.FromBytes(255, 140, 60), Color.FromBytes(255, 170, 90), Color.FromBytes(120, 60, 30), Topper.None),
        new("Minty", 50, Color.FromBytes(90, 200, 150), Color.FromBytes(140, 230, 180), Color.FromBytes(30, 110, 80), Topper.Ears),
        new("Blaze", 100, Color.FromBytes(220, 60, 50), Color.FromBytes(240, 100, 70), Color.FromBytes(255, 200, 40), Topper.Flame),
        new("Frosty", 150, Color.FromBytes(150, 210, 250), Color.FromBytes(220, 240, 255), Color.FromBytes(60, 120, 200), Topper.Cap),
        new("Robo", 200, Color.FromBytes(150, 160, 175), Color.FromBytes(190, 200, 210), Color.FromBytes(70, 200, 255), Topper.Antenna),
        new("Bumble", 300, Color.FromBytes(250, 200, 40), Color.FromBytes(255, 220, 90), Color.FromBytes(40, 40, 40), Topper.Ears),
        new("Shadow", 400, Color.FromBytes(80, 60, 120), Color.FromBytes(110, 90, 160), Color.FromBytes(230, 60, 200), Topper.Cap),
        new("Royal", 500, Color.FromBytes(120, 70, 200), Color.FromBytes(160, 120, 230), Color.FromBytes(255, 200, 50), Topper.Crown),
    ];

    /// <summary>Registers a template per character under "Runner/Characters/" + name.</summary>
    public static void Register()
    {
        foreach (var entry in All) Resources.RegisterTemplate(PathPrefix + entry.Name, () => Build(entry));
    }

    /// <summary>The character templates in their order, for the character manager.</summary>
    public static List<GameObject> Templates()
    {
        var list = new List<GameObject>();
        foreach (var entry in All)
            if (Resources.Load<GameObject>(PathPrefix + entry.Name) is { } template) list.Add(template);
        return list;
    }

    private static GameObject Build(Entry entry)
    {
        var go = new GameObject(entry.Name);
        go.AddComponent<MeshFilter>().SharedMesh = Mesh(entry);
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.White, entry.Name);
        var character = go.AddComponent<Character>();
        character.characterName = entry.Name;
        character.price = entry.Price;
        character.isFree = entry.Price == 0;
        return go;
    }

    /// <summary>A block figure facing +z: feet, body, head, eyes and its topper.</summary>
    public static Mesh Mesh(Entry e)
    {
        var white = Color.White;
        var ink = Color.FromBytes(30, 30, 40);
        var m = new BlockMesh()
            .Box(new(-0.18f, 0.08f, 0.02f), new(0.22f, 0.16f, 0.34f), e.Trim)
            .Box(new(0.18f, 0.08f, 0.02f), new(0.22f, 0.16f, 0.34f), e.Trim)
            .Box(new(0f, 0.45f, 0f), new(0.7f, 0.6f, 0.55f), e.Body)
            .Box(new(0f, 0.5f, 0.28f), new(0.5f, 0.12f, 0.02f), e.Trim)
            .Box(new(0f, 0.98f, 0f), new(0.62f, 0.46f, 0.56f), e.Head)
            .Box(new(-0.14f, 1.02f, 0.285f), new(0.14f, 0.16f, 0.02f), white)
            .Box(new(0.14f, 1.02f, 0.285f), new(0.14f, 0.16f, 0.02f), white)
            .Box(new(-0.12f, 1.0f, 0.3f), new(0.07f, 0.09f, 0.02f), ink)
            .Box(new(0.16f, 1.0f, 0.3f), new(0.07f, 0.09f, 0.02f), ink);
        switch (e.Topper)
        {
            case Topper.Cap:
                m.Box(new(0f, 1.24f, 0f), new(0.66f, 0.08f, 0.6f), e.Trim).Box(new(0f, 1.22f, 0.36f), new(0.5f, 0.04f, 0.2f), e.Trim);
                break;
            case Topper.Antenna:
                m.Box(new(0f, 1.3f, 0f), new(0.05f, 0.2f, 0.05f), e.Trim).Box(new(0f, 1.42f, 0f), new(0.12f, 0.12f, 0.12f), Color.FromBytes(255, 80, 80));
                break;
            case Topper.Crown:
                m.Box(new(0f, 1.25f, 0f), new(0.5f, 0.1f, 0.46f), e.Trim);
                foreach (float x in (ReadOnlySpan<float>)[-0.2f, 0f, 0.2f]) m.Box(new(x, 1.36f, 0f), new(0.1f, 0.14f, 0.1f), e.Trim);
                break;
            case Topper.Ears:
                m.Box(new(-0.22f, 1.28f, 0f), new(0.14f, 0.16f, 0.1f), e.Trim).Box(new(0.22f, 1.28f, 0f), new(0.14f, 0.16f, 0.1f), e.Trim);
                break;
            case Topper.Flame:
                m.Box(new(0f, 1.28f, 0f), new(0.36f, 0.16f, 0.32f), e.Trim).Box(new(0f, 1.42f, -0.04f), new(0.18f, 0.14f, 0.18f), Color.FromBytes(255, 120, 40));
                break;
        }
        return m.ToMesh(e.Name);
    }
}
