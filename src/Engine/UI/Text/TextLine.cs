namespace Engine.UI;

/// <summary>One laid-out line: its drawable characters and its width in canvas units.</summary>
public readonly record struct TextLine(string Text, float Width);
