/*
 * Holds the fixed geometry of each car family and hands it out by key. Build yields the rows, P
 * turns each flat number list into profile points, and the dictionary filled from them serves both
 * Of and All. CarPlan fetches a row through Of, shifts its profiles and lamp height by the look's
 * lift, and measures the result. The shapes are shared between callers and their arrays can be
 * written to, so treat them as read-only.
 */
namespace MergeGarage.Content;

/// <summary>The table of body families: one row of geometry per <see cref="CarFamily"/>.</summary>
public static class CarShapes
{
    /// <summary>
    /// Filled once, when the class is first used. Two rows with the same family make ToDictionary
    /// throw, which then surfaces as a type initialisation error; a family with no row fails only
    /// when Of looks it up.
    /// </summary>
    private static readonly Dictionary<CarFamily, CarShape> rows = Build().ToDictionary(s => s.Family);

    /// <summary>The shape of a family.</summary>
    public static CarShape Of(CarFamily family) => rows[family];

    /// <summary>Every family's shape.</summary>
    public static IReadOnlyCollection<CarShape> All => rows.Values;

    /// <summary>
    /// Heights are written before the lift: a LightHeight of 0.6 with a lift of 0.1 gives lamps at
    /// 0.7. Properties a row leaves out keep the defaults in CarShape. Profiles start at the lower
    /// rear corner and run forward along the bottom, then back over the top. Each cabin's base lies
    /// slightly below the body top under it, so no gap shows; keep that overlap when changing
    /// either profile.
    /// </summary>
    private static IEnumerable<CarShape> Build()
    {
        // Read the body as (-1.2, 0.24) lower rear, (1.15, 0.24) lower front, (1.25, 0.5) nose
        // tip, then back over the top to the tail. The cabin base at 0.64 sinks 0.02 into the body
        // top at 0.66.
        yield return new(CarFamily.Bubble, CarFeature.None)
        {
            Body = P(-1.2f, 0.24f, 1.15f, 0.24f, 1.25f, 0.5f, 1.1f, 0.66f, -1.2f, 0.66f, -1.28f, 0.45f), Width = 1.45f,
            Cabin = P(-1.05f, 0.64f, 0.95f, 0.64f, 0.8f, 0.95f, 0.35f, 1.3f, -0.55f, 1.32f, -1.0f, 1.0f), CabinWidth = 1.3f,
            WheelRadius = 0.27f, WheelWidth = 0.22f, Axles = [0.78f, -0.78f], LightHeight = 0.5f,
        };
        yield return new(CarFamily.Compact, CarFeature.None)
        {
            Body = P(-1.5f, 0.28f, 1.45f, 0.28f, 1.55f, 0.52f, 1.4f, 0.78f, -1.5f, 0.82f, -1.56f, 0.5f), Width = 1.6f,
            Cabin = P(-1.42f, 0.8f, 0.75f, 0.77f, 0.15f, 1.42f, -1.3f, 1.45f), CabinWidth = 1.48f,
            WheelRadius = 0.32f, WheelWidth = 0.24f, Axles = [1.0f, -1.0f], LightHeight = 0.6f,
        };
        // With no cabin, CarPlan takes the body top as the roof height. The wheel centres at 0.9
        // lie outside the half width of 0.65, and the rear radius comes to 0.36 × 1.35 = 0.486.
        yield return new(CarFamily.Buggy, CarFeature.Cage)
        {
            Body = P(-1.3f, 0.42f, 1.05f, 0.42f, 1.55f, 0.62f, 1.2f, 0.82f, -1.3f, 0.82f), Width = 1.3f,
            WheelRadius = 0.36f, RearWheelScale = 1.35f, WheelWidth = 0.32f, Axles = [1.1f, -1.05f], Track = 0.9f, LightHeight = 0.7f,
        };
        yield return new(CarFamily.Hatchback, CarFeature.None)
        {
            Body = P(-1.8f, 0.3f, 1.75f, 0.3f, 1.85f, 0.56f, 1.65f, 0.84f, -1.8f, 0.88f, -1.86f, 0.55f), Width = 1.7f,
            Cabin = P(-1.72f, 0.86f, 0.85f, 0.82f, 0.05f, 1.42f, -1.62f, 1.44f), CabinWidth = 1.54f,
            WheelRadius = 0.35f, WheelWidth = 0.26f, Axles = [1.2f, -1.2f], LightHeight = 0.62f,
        };
        yield return new(CarFamily.Saloon, CarFeature.None)
        {
            Body = P(-2.1f, 0.32f, 2.05f, 0.32f, 2.15f, 0.58f, 2.0f, 0.84f, -2.1f, 0.9f, -2.16f, 0.6f), Width = 1.8f,
            Cabin = P(-1.3f, 0.88f, 1.0f, 0.84f, 0.35f, 1.42f, -0.8f, 1.44f), CabinWidth = 1.6f,
            WheelRadius = 0.37f, WheelWidth = 0.27f, Axles = [1.35f, -1.35f], LightHeight = 0.66f,
        };
        // The saloon's body with each end moved out by 0.5 and the heights unchanged, so the lamps
        // stay at 0.66.
        yield return new(CarFamily.Limousine, CarFeature.Grille)
        {
            Body = P(-2.6f, 0.32f, 2.55f, 0.32f, 2.65f, 0.58f, 2.5f, 0.84f, -2.6f, 0.9f, -2.66f, 0.6f), Width = 1.85f,
            Cabin = P(-1.85f, 0.88f, 1.35f, 0.84f, 0.75f, 1.4f, -1.4f, 1.42f), CabinWidth = 1.64f,
            WheelRadius = 0.39f, WheelWidth = 0.28f, Axles = [1.75f, -1.8f], LightHeight = 0.66f,
        };
        yield return new(CarFamily.Coupe, CarFeature.None)
        {
            Body = P(-2.0f, 0.3f, 1.95f, 0.3f, 2.08f, 0.52f, 1.9f, 0.74f, -2.0f, 0.8f, -2.05f, 0.55f), Width = 1.8f,
            Cabin = P(-1.55f, 0.78f, 0.8f, 0.73f, 0.1f, 1.2f, -0.55f, 1.22f), CabinWidth = 1.56f,
            WheelRadius = 0.37f, WheelWidth = 0.28f, Axles = [1.3f, -1.3f], LightHeight = 0.58f,
        };
        // Cabin is left null, so a stripe ends with the body and no roof piece is added.
        yield return new(CarFamily.Roadster, CarFeature.OpenTop)
        {
            Body = P(-1.9f, 0.3f, 1.85f, 0.3f, 1.98f, 0.5f, 1.8f, 0.72f, -1.9f, 0.78f, -1.95f, 0.52f), Width = 1.75f,
            WheelRadius = 0.36f, WheelWidth = 0.28f, Axles = [1.25f, -1.2f], LightHeight = 0.56f,
        };
        // The cabin ends at z -0.45 and the body at -2.3, which leaves about 1.85 of body behind
        // it for the bed.
        yield return new(CarFamily.Pickup, CarFeature.Bed)
        {
            Body = P(-2.3f, 0.45f, 2.25f, 0.45f, 2.35f, 0.78f, 2.2f, 1.04f, -2.3f, 1.06f, -2.35f, 0.75f), Width = 1.9f,
            Cabin = P(-0.45f, 1.04f, 1.1f, 1.02f, 0.7f, 1.68f, -0.4f, 1.7f), CabinWidth = 1.76f,
            WheelRadius = 0.44f, WheelWidth = 0.32f, Axles = [1.5f, -1.5f], LightHeight = 0.86f,
        };
        // The cabin reaches back to -2.2, but side glass starts at 0.55, so the load area behind
        // stays closed. The cabin is as wide as the body, making the sides one flat wall.
        yield return new(CarFamily.Van, CarFeature.None)
        {
            Body = P(-2.2f, 0.36f, 2.15f, 0.36f, 2.25f, 0.7f, 2.05f, 0.92f, -2.2f, 0.95f), Width = 1.85f,
            Cabin = P(-2.2f, 0.93f, 1.95f, 0.9f, 1.25f, 1.98f, -2.2f, 2.0f), CabinWidth = 1.85f, SideGlassFrom = 0.55f,
            WheelRadius = 0.37f, WheelWidth = 0.28f, Axles = [1.45f, -1.4f], LightHeight = 0.7f,
        };
        yield return new(CarFamily.Suv, CarFeature.None)
        {
            Body = P(-2.2f, 0.48f, 2.15f, 0.48f, 2.25f, 0.82f, 2.05f, 1.06f, -2.2f, 1.1f, -2.25f, 0.8f), Width = 1.9f,
            Cabin = P(-2.05f, 1.08f, 0.95f, 1.04f, 0.4f, 1.74f, -1.95f, 1.76f), CabinWidth = 1.76f,
            WheelRadius = 0.45f, WheelWidth = 0.32f, Axles = [1.45f, -1.45f], LightHeight = 0.9f,
        };
        // Only the rear wheels are scaled: 0.39 × 1.12 gives a radius of about 0.44.
        yield return new(CarFamily.Muscle, CarFeature.None)
        {
            Body = P(-2.2f, 0.3f, 2.2f, 0.3f, 2.3f, 0.58f, 2.2f, 0.86f, -2.2f, 0.9f, -2.26f, 0.62f), Width = 1.9f,
            Cabin = P(-1.55f, 0.88f, 0.55f, 0.86f, -0.1f, 1.34f, -0.95f, 1.36f), CabinWidth = 1.62f,
            WheelRadius = 0.39f, RearWheelScale = 1.12f, WheelWidth = 0.32f, Axles = [1.4f, -1.4f], LightHeight = 0.66f,
        };
        yield return new(CarFamily.Sports, CarFeature.None)
        {
            Body = P(-2.1f, 0.28f, 2.1f, 0.28f, 2.2f, 0.42f, 1.7f, 0.68f, -2.1f, 0.8f, -2.15f, 0.5f), Width = 1.9f,
            Cabin = P(-1.35f, 0.76f, 0.85f, 0.67f, 0.0f, 1.13f, -0.75f, 1.14f), CabinWidth = 1.5f,
            WheelRadius = 0.36f, WheelWidth = 0.3f, Axles = [1.35f, -1.35f], LightHeight = 0.5f,
        };
        yield return new(CarFamily.Rally, CarFeature.RoofScoop)
        {
            Body = P(-1.95f, 0.42f, 1.9f, 0.42f, 2.0f, 0.68f, 1.8f, 0.96f, -1.95f, 1.0f, -2.0f, 0.66f), Width = 1.82f,
            Cabin = P(-1.85f, 0.98f, 0.9f, 0.94f, 0.1f, 1.52f, -1.72f, 1.54f), CabinWidth = 1.62f,
            WheelRadius = 0.38f, WheelWidth = 0.3f, Axles = [1.3f, -1.3f], LightHeight = 0.74f,
        };
        // Three axles, front first: one under the cabin and two close together at the rear. Code
        // that uses Axles must not assume a pair.
        yield return new(CarFamily.Tractor, CarFeature.Stacks | CarFeature.Grille)
        {
            Body = P(-2.5f, 0.55f, 2.45f, 0.55f, 2.55f, 1.15f, -2.5f, 1.15f), Width = 2.0f,
            Cabin = P(0.5f, 1.13f, 2.5f, 1.13f, 2.4f, 2.5f, 0.55f, 2.55f), CabinWidth = 2.0f,
            WheelRadius = 0.5f, WheelWidth = 0.36f, Axles = [1.85f, -0.9f, -1.95f], LightHeight = 0.9f,
        };
        yield return new(CarFamily.Dumper, CarFeature.Tipper)
        {
            Body = P(-2.5f, 0.6f, 2.45f, 0.6f, 2.55f, 1.15f, -2.5f, 1.15f), Width = 2.05f,
            Cabin = P(1.15f, 1.13f, 2.5f, 1.13f, 2.42f, 2.4f, 1.2f, 2.45f), CabinWidth = 2.05f,
            WheelRadius = 0.54f, WheelWidth = 0.38f, Axles = [1.85f, -0.9f, -1.95f], LightHeight = 0.9f,
        };
        // The nose slopes so flatly that lamp height matters: at 0.44 the front edge is at z 2.05,
        // not at the tip's 2.32. Raising LightHeight moves the lamps back as well as up.
        yield return new(CarFamily.Supercar, CarFeature.Intakes)
        {
            Body = P(-2.2f, 0.24f, 2.2f, 0.24f, 2.32f, 0.36f, 1.3f, 0.66f, -2.2f, 0.78f, -2.26f, 0.44f), Width = 2.0f,
            Cabin = P(-1.0f, 0.72f, 0.95f, 0.6f, 0.0f, 1.04f, -0.65f, 1.05f), CabinWidth = 1.44f,
            WheelRadius = 0.36f, WheelWidth = 0.34f, Axles = [1.4f, -1.42f], LightHeight = 0.44f,
        };
        yield return new(CarFamily.Prototype, CarFeature.Fins | CarFeature.WheelCovers)
        {
            Body = P(-2.3f, 0.22f, 2.3f, 0.22f, 2.45f, 0.3f, 1.6f, 0.62f, -2.3f, 0.74f), Width = 2.0f,
            Cabin = P(-0.7f, 0.66f, 0.9f, 0.56f, 0.2f, 1.0f, -0.4f, 1.0f), CabinWidth = 1.1f,
            WheelRadius = 0.36f, WheelWidth = 0.32f, Axles = [1.5f, -1.5f], LightHeight = 0.4f,
        };
        // The wheels stand clear of the narrow body: their inner faces are at 0.95 - 0.21 = 0.74,
        // while the body's side is at 0.4.
        yield return new(CarFamily.OpenWheel, CarFeature.OpenWheels)
        {
            Body = P(-2.2f, 0.22f, 2.4f, 0.22f, 2.55f, 0.3f, 0.9f, 0.52f, -0.5f, 0.8f, -2.2f, 0.72f), Width = 0.8f,
            WheelRadius = 0.38f, RearWheelScale = 1.1f, WheelWidth = 0.42f, Axles = [1.55f, -1.55f], Track = 0.95f, LightHeight = 0.35f,
        };
        // The Canopy flag changes more than the shape: CarPlan picks a bluer glass for it, and
        // CarPaintwork leaves the roof unstriped even though there is a cabin.
        yield return new(CarFamily.Concept, CarFeature.Canopy | CarFeature.Fins | CarFeature.WheelCovers)
        {
            Body = P(-2.2f, 0.3f, 2.2f, 0.3f, 2.35f, 0.4f, 1.2f, 0.7f, -2.2f, 0.82f, -2.3f, 0.5f), Width = 1.95f,
            Cabin = P(-1.3f, 0.78f, 1.0f, 0.64f, 0.2f, 1.16f, -0.7f, 1.2f), CabinWidth = 1.4f,
            WheelRadius = 0.35f, WheelWidth = 0.3f, Axles = [1.4f, -1.4f], LightHeight = 0.5f,
        };
        // WheelWidth is not set, so the default of 0.3 applies.
        yield return new(CarFamily.Hover, CarFeature.Canopy | CarFeature.HoverPads | CarFeature.Fins)
        {
            Body = P(-2.1f, 0.45f, 2.1f, 0.45f, 2.25f, 0.55f, 1.1f, 0.85f, -2.1f, 0.95f, -2.2f, 0.65f), Width = 1.9f,
            Cabin = P(-1.2f, 0.9f, 0.9f, 0.78f, 0.15f, 1.28f, -0.65f, 1.3f), CabinWidth = 1.36f,
            WheelRadius = 0.3f, Axles = [1.3f, -1.3f], LightHeight = 0.66f,
        };
        // A Track of 1.12 with wheels 0.62 wide puts their inner faces at 0.81, just inside the
        // body's half width of 0.9. The body therefore starts as high as 1.05.
        yield return new(CarFamily.MonsterTruck, CarFeature.Bed | CarFeature.Suspension)
        {
            Body = P(-1.9f, 1.05f, 1.85f, 1.05f, 1.95f, 1.35f, 1.8f, 1.58f, -1.9f, 1.6f), Width = 1.8f,
            Cabin = P(-0.5f, 1.58f, 0.85f, 1.56f, 0.5f, 2.12f, -0.45f, 2.14f), CabinWidth = 1.66f,
            WheelRadius = 0.82f, WheelWidth = 0.62f, Axles = [1.25f, -1.25f], Track = 1.12f, LightHeight = 1.36f,
        };
    }

    /// <summary>A profile from (z, y) pairs.</summary>
    private static Vector2[] P(params float[] zy)
    {
        // Two numbers make one point, so the count must be even; integer division would silently
        // drop a last unpaired value.
        var points = new Vector2[zy.Length / 2];
        // X holds z and Y holds height: for i = 1 it reads entries 2 and 3. Swapping a pair would
        // turn the profile on its side.
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(zy[2 * i], zy[2 * i + 1]);
        return points;
    }
}
