/*
 * Holds the table that gives each car level its body family, colours and extras, and a lookup that
 * clamps the level into it. A row's position is its level, so inserting or moving a row changes
 * the look of the levels after it. CarBodies sizes its mesh cache from the row count, so an added
 * row also adds a level. A property that a row leaves out keeps the default from CarLook:
 * WheelScale is 1, Exhausts is 0 and Glow is a light cyan. The static imports let rows name
 * families and extras bare, while stripes, spoilers and rims keep their type names.
 */
using static MergeGarage.Content.CarExtra;
using static MergeGarage.Content.CarFamily;

namespace MergeGarage.Content;

/// <summary>
/// The look of every car level, 1 to 37 in order: plain little cars first, then stripes, wings and chrome, and at
/// the top glowing wedges and a gold hypercar. Neighbouring levels differ in body or colour at a glance.
/// </summary>
public static class CarLooks
{
    /// <summary>The looks, element 0 for level 1.</summary>
    public static readonly IReadOnlyList<CarLook> All =
    [
        new(Bubble, Hex(0x7fb8e6), Hex(0xffffff)) { Extras = TwoTone },
        new(Compact, Hex(0x8fd14f), Hex(0xf4f1e8)) { Extras = TwoTone | RoofRack },
        new(Buggy, Hex(0xf39c34), Hex(0x2b2b30)) { Rims = CarRims.Black },
        new(Bubble, Hex(0xf27aa5), Hex(0xfff1a8)) { Stripes = CarStripe.Side, Rims = CarRims.Painted },
        new(Hatchback, Hex(0xd9433b), Hex(0xf2f2f2)) { Stripes = CarStripe.Side },
        new(Saloon, Hex(0x2aa39a), Hex(0xe9e4d4)) { Extras = Chrome },
        new(Coupe, Hex(0xf2c230), Hex(0x22232a)) { Stripes = CarStripe.Twin, Spoiler = CarSpoiler.Lip },
        new(Roadster, Hex(0xc8102e), Hex(0xd9b38c)) { Rims = CarRims.Chrome, Extras = Chrome },
        new(Pickup, Hex(0x3d7a3a), Hex(0x1f2a1e)) { Extras = BullBar | LightBar, Glow = Hex(0xfff2b0), WheelScale = 1.05f },
        new(Van, Hex(0xeef2f7), Hex(0x2f6fd6)) { Stripes = CarStripe.Side, Extras = RoofRack },
        new(Sports, Hex(0x1f6fe0), Hex(0xffffff)) { Stripes = CarStripe.Twin, Spoiler = CarSpoiler.Lip, Rims = CarRims.Chrome },
        new(Saloon, Hex(0x6b3fa0), Hex(0xd8d8e0)) { Extras = Chrome | TwoTone, Rims = CarRims.Chrome },
        new(Muscle, Hex(0xe8562a), Hex(0x15151a)) { Stripes = CarStripe.Twin, Extras = Scoop, Exhausts = 2 },
        new(Muscle, Hex(0x24305e), Hex(0xf5f5f5)) { Stripes = CarStripe.Centre, Extras = Scoop | Chrome, Exhausts = 2, Rims = CarRims.Chrome },
        new(Pickup, Hex(0xc8a26a), Hex(0x3a3a3a)) { Lift = 0.35f, WheelScale = 1.3f, Extras = LightBar | BullBar, Glow = Hex(0xfff2b0), Rims = CarRims.Black },
        new(Sports, Hex(0x22b35a), Hex(0x16161c)) { Stripes = CarStripe.Centre, Spoiler = CarSpoiler.Wing, Rims = CarRims.Black },
        new(Limousine, Hex(0x5c0f2c), Hex(0xd8b45a)) { Extras = Chrome, Rims = CarRims.Gold },
        new(Sports, Hex(0xffd400), Hex(0x121216)) { Stripes = CarStripe.Twin, Spoiler = CarSpoiler.Wing, Extras = Splitter, Rims = CarRims.Black },
        new(Tractor, Hex(0xc0392b), Hex(0xf0f0f0)) { Extras = Chrome | LightBar, Glow = Hex(0xffb347), Rims = CarRims.Chrome },
        new(Muscle, Hex(0x9e1111), Hex(0xff8c00)) { Stripes = CarStripe.Flames, Extras = Scoop, Exhausts = 4, Rims = CarRims.Chrome, Glow = Hex(0xffb000) },
        new(Roadster, Hex(0x3cc7e6), Hex(0xf7f7f7)) { Stripes = CarStripe.Twin, Rims = CarRims.Chrome, Extras = Chrome | Splitter },
        new(Concept, Hex(0x7b3fe4), Hex(0x1a1030)) { Extras = GlowLines, Glow = Hex(0x36f0ff), Rims = CarRims.Glowing },
        new(Suv, Hex(0x4a5560), Hex(0xff8a1f)) { Extras = RoofRack | BullBar | Skirts, Rims = CarRims.Painted, WheelScale = 1.1f },
        new(Hover, Hex(0xf4f6fb), Hex(0xff3fb4)) { Extras = GlowLines, Glow = Hex(0xff3fb4) },
        new(Rally, Hex(0xf7f7f7), Hex(0x1d5fd1)) { Stripes = CarStripe.Side, Spoiler = CarSpoiler.Wing, Lift = 0.08f, Extras = LightBar | Splitter, Glow = Hex(0xfff6c8), Rims = CarRims.Painted },
        new(Supercar, Hex(0xb3001b), Hex(0x141418)) { Spoiler = CarSpoiler.Wing, Extras = Splitter | Skirts, Rims = CarRims.Black, Exhausts = 2 },
        new(OpenWheel, Hex(0xff7a00), Hex(0x1d3c8f)) { Rims = CarRims.Painted },
        new(Concept, Hex(0x0f2a2e), Hex(0x00e6c3)) { Stripes = CarStripe.Centre, Extras = GlowLines | Underglow, Glow = Hex(0x00ffd0), Rims = CarRims.Glowing },
        new(Dumper, Hex(0xf5b700), Hex(0x1c1c1c)) { Extras = LightBar | BullBar, Glow = Hex(0xff9d00), WheelScale = 1.05f, Rims = CarRims.Painted },
        new(Prototype, Hex(0xf2f2f2), Hex(0xe01b2f)) { Stripes = CarStripe.Twin, Spoiler = CarSpoiler.BigWing, Rims = CarRims.Black, Extras = Splitter },
        new(Supercar, Hex(0x9be22d), Hex(0x111114)) { Stripes = CarStripe.Centre, Spoiler = CarSpoiler.BigWing, Extras = Splitter | Skirts | Underglow, Glow = Hex(0xb6ff3a), Rims = CarRims.Black, Exhausts = 2 },
        new(Rally, Hex(0x0055d4), Hex(0xffd400)) { Stripes = CarStripe.Twin, Spoiler = CarSpoiler.BigWing, Lift = 0.1f, Extras = LightBar | Splitter | Skirts, Glow = Hex(0xfffbe0), Rims = CarRims.Gold },
        new(Supercar, Hex(0xf3efe6), Hex(0xd4a017)) { Stripes = CarStripe.Twin, Spoiler = CarSpoiler.BigWing, Extras = Splitter | Underglow | GlowLines, Glow = Hex(0xffd86b), Rims = CarRims.Gold, Exhausts = 4 },
        new(MonsterTruck, Hex(0x6a1fb8), Hex(0x7cff2e)) { Stripes = CarStripe.Flames, Extras = LightBar | BullBar, Glow = Hex(0x7cff2e), Rims = CarRims.Painted },
        new(Hover, Hex(0x1a1440), Hex(0x3ff2ff)) { Stripes = CarStripe.Twin, Extras = GlowLines | Underglow, Glow = Hex(0xff4fd8) },
        new(OpenWheel, Hex(0x141418), Hex(0xe8b923)) { Rims = CarRims.Gold, Extras = GlowLines, Glow = Hex(0xffcf40) },
        new(Supercar, Hex(0xe2b13c), Hex(0x121214)) { Stripes = CarStripe.Twin, Spoiler = CarSpoiler.BigWing, Extras = Splitter | Skirts | Underglow | GlowLines | Chrome, Glow = Hex(0x46f4ff), Rims = CarRims.Glowing, Exhausts = 4, WheelScale = 1.05f },
    ];

    /// <summary>The look of car level <paramref name="level"/> (1-based), clamped into the table.</summary>
    public static CarLook Of(int level) => All[Math.Clamp(level, 1, All.Count) - 1];

    /// <summary>
    /// Splits a number written as 0xRRGGBB into its three bytes: each shift brings one channel down
    /// to the lowest eight bits and the cast to byte drops what lies above them. For 0xf39c34 the
    /// shift by 16 gives 0xf3 (243), the shift by 8 gives 0xf39c, which the cast cuts to 0x9c
    /// (156), and the last cast leaves 0x34 (52). The casts must stay unchecked, because in a
    /// checked context 0xf39c would overflow a byte and throw. Digits above the lowest six are
    /// dropped without an error, so a row can not pass an alpha value this way.
    /// </summary>
    private static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
