namespace MergeGarage.Content;

/// <summary>The body shapes the 37 cars are built on; each has one row in <see cref="CarShapes"/>.</summary>
public enum CarFamily
{
    /// <summary>A tiny two-seater with a domed cabin.</summary>
    Bubble,
    /// <summary>A short city car with a tall cabin.</summary>
    Compact,
    /// <summary>An open tub on a tube frame with big rear wheels.</summary>
    Buggy,
    Hatchback,
    Saloon,
    /// <summary>A stretched saloon.</summary>
    Limousine,
    Coupe,
    /// <summary>Open two-seater: windscreen, seats and roll hoops.</summary>
    Roadster,
    Pickup,
    Van,
    Suv,
    /// <summary>Long bonnet, short fastback cabin, wide rear wheels.</summary>
    Muscle,
    Sports,
    /// <summary>A hatchback on raised springs with a roof scoop and mud flaps.</summary>
    Rally,
    /// <summary>A truck cab with a sleeper, exhaust stacks and a coupling plate.</summary>
    Tractor,
    /// <summary>A truck with a tipper body.</summary>
    Dumper,
    /// <summary>A low wedge with side intakes.</summary>
    Supercar,
    /// <summary>A closed-wheel endurance racer with a tail fin.</summary>
    Prototype,
    /// <summary>An open-wheel single-seater with wings.</summary>
    OpenWheel,
    /// <summary>A wedge with a glass canopy, fins and covered wheels.</summary>
    Concept,
    /// <summary>A wheel-less car on glowing hover pads.</summary>
    Hover,
    /// <summary>A pick-up body high on huge wheels.</summary>
    MonsterTruck,
}
