namespace MergeGarage.App;

/// <summary>The names the engine shows and stores under: they belong to this executable, not to the engine.</summary>
public static class GameIdentity
{
    public const string ProductName = "Merge Garage";
    public const string DataFolderName = "MergeGarage";
    public const string Identifier = "com.mergegarage.game";
    public const string LogFileName = "MergeGarage.log";

    /// <summary>The environment setting that names the UI font when <c>--font</c> is not given.</summary>
    public const string FontVariable = "MERGEGARAGE_FONT";

    /// <summary>Tells the engine the names and the version.</summary>
    public static void Apply()
    {
        Application.ProductName = ProductName;
        Application.DataFolderName = DataFolderName;
        Application.Identifier = Identifier;
        Application.Version = typeof(GameIdentity).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
    }
}
