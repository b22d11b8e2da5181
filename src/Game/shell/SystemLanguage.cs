namespace MergeGarage.Shell;

/// <summary>The languages the texts come in, with the engine's system-language values.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    English = 10,
    French = 14,
    Russian = 30,
}
