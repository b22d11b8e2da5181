using Engine.Rendering;

namespace MergeGarage.Content;

/// <summary>The race pick-up group templates under "Prefab/Other/EventItemPrefab/": a line of items tagged "Player" along the track.</summary>
public static class PickUpTemplates
{
    public const string PathPrefix = "Prefab/Other/EventItemPrefab/";
    public const string CoinLine = "CoinLine", DiamondLine = "DiamondLine", AdCoinLine = "AdCoinLine";

    /// <summary>Items in a line and the track length between two of them.</summary>
    public const int ItemsPerLine = 5;
    public const float ItemSpacing = 2f;

    private static readonly Mesh Coin = Primitives.Cylinder(0.45f, 0.08f, 20);
    private static readonly Mesh Gem = Primitives.Box(0.5f, 0.5f, 0.5f);
    private static readonly Mesh Card = Primitives.Box(0.55f, 0.75f, 0.06f);

    public static void Register()
    {
        Resources.RegisterTemplate(PathPrefix + CoinLine, () => Line(CoinLine, Coin, Color.FromBytes(247, 183, 51), new Vector3(90f, 0f, 0f)));
        Resources.RegisterTemplate(PathPrefix + DiamondLine, () => Line(DiamondLine, Gem, Color.FromBytes(75, 180, 247), new Vector3(45f, 0f, 45f)));
        Resources.RegisterTemplate(PathPrefix + AdCoinLine, () => Line(AdCoinLine, Card, Color.FromBytes(109, 201, 89), Vector3.Zero));
    }

    // Items float a little above the road, spaced along the group's forward axis.
    private static GameObject Line(string name, Mesh mesh, Color colour, Vector3 angles)
    {
        var root = new GameObject(name);
        var material = new Material(colour, name);
        for (int i = 0; i < ItemsPerLine; i++)
        {
            var item = new GameObject("Item" + i) { Tag = Tags.Player };
            item.Transform.SetParent(root.Transform, false);
            item.Transform.LocalPosition = new Vector3(0f, 0.8f, i * ItemSpacing);
            item.Transform.LocalEulerAngles = angles;
            item.AddComponent<MeshFilter>().SharedMesh = mesh;
            item.AddComponent<MeshRenderer>().SharedMaterial = material;
        }
        return root;
    }
}
