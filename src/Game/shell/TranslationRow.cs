namespace MergeGarage.Shell;

/// <summary>The texts of one localisation key, one per language column.</summary>
public sealed record TranslationRow(string chinese, string english, string french, string russian);
