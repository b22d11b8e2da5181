using System.Collections;
using System.Numerics;

namespace MergeGarage.Shell;

/// <summary>Localised texts and money amounts into widgets, layers, missing components, angles and the vibration calls.</summary>
public static partial class ExtendTool
{
    /// <summary>The vibration motor; the desktop has none and only logs.</summary>
    public static IVibrator Vibrator { get; set; } = new DesktopVibrator();

    internal static void Reset() => Vibrator = new DesktopVibrator();

    /// <summary>The amount as every gold figure shows it: below 1000 a whole number, else divided by its unit with <paramref name="fixNum"/> decimals and the unit's suffix.</summary>
    public static string GetFormatCoin(decimal coin, int fixNum) => CoinFormat.Format(coin, fixNum);

    /// <summary>The inverse of the amount format ("2.5k" is 2500); a text that is not an amount reads 0 and is logged.</summary>
    public static decimal FormatUnitToNumber(string value)
    {
        if (CoinFormat.TryParse(value, out var amount)) return amount;
        Log.Warning($"ExtendTool: '{value}' is not an amount; read as 0.");
        return 0m;
    }

    /// <summary>Reads an amount in the amount format; false when the text is not one.</summary>
    public static bool TryFormatUnitToNumber(string? value, out decimal amount) => CoinFormat.TryParse(value, out amount);

    /// <summary>Puts the object and all its descendants, inactive ones included, on <paramref name="Layer"/>.</summary>
    public static void ChangeLayer(GameObject obj, int Layer) => obj.SetLayerRecursively(Layer);

    /// <summary>The object's component <typeparamref name="T"/>, added first when it has none.</summary>
    public static T AddMissingComponent<T>(GameObject obj) where T : Component, new() => obj.GetOrAddComponent<T>();

    /// <summary>The direction the rotation of <paramref name="angles"/> turns the forward axis into.</summary>
    public static Vector3 AngleToForward(Vector3 angles) => Vector3.Transform(Vector3.UnitZ, EulerMath.FromEuler(angles));

    /// <summary>Euler angles of the rotation that looks along <paramref name="direction"/>; a zero vector comes back unchanged.</summary>
    public static Vector3 ForwardToAngle(Vector3 direction) =>
        direction == Vector3.Zero ? direction : EulerMath.ToEuler(EulerMath.LookRotation(direction, Vector3.UnitY));

    public static Vector3 AngleBetween180(Vector3 angles) => new(Between180(angles.X), Between180(angles.Y), Between180(angles.Z));

    public static Vector3 AngleTo360(Vector3 angles) => new(To360(angles.X), To360(angles.Y), To360(angles.Z));

    /// <summary>The direction turned by <paramref name="dgree"/> degrees about <paramref name="axis"/> in Euler space.</summary>
    public static Vector3 ForwardRotateAngle(Vector3 direction, float dgree, Vector3 axis) =>
        AngleToForward(ForwardToAngle(direction) + Vector3.Normalize(axis) * dgree);

    private static float Between180(float a) => a > 180f ? a - 360f : a;

    private static float To360(float a) => a < 0f ? a + 360f : a;

    /// <summary>Kept for the scenes that call it; does nothing.</summary>
    public static void DoShake(GameObject? obj, long waitTime, long doTime, bool isCircle) { }

    /// <summary>Waits <paramref name="waitTime"/> s, then vibrates every 0.5 s for <paramref name="doTime"/> ms; over again when <paramref name="isCircle"/>.</summary>
    public static IEnumerator DelayDoShake(long waitTime, long doTime, bool isCircle)
    {
        do
        {
            yield return new WaitForSeconds(waitTime);
            for (long done = 0; done < doTime; done += 500)
            {
                Vibrator.Vibrate();
                yield return new WaitForSeconds(0.5f);
            }
        }
        while (isCircle);
    }

    /// <summary>Stops a vibration.</summary>
    public static void CancelShake(GameObject? obj) => Vibrator.Cancel();

    /// <summary>Kept for the scenes that call it; does nothing.</summary>
    public static void CheckToResetScreenSolution(Component? component) { }
}
