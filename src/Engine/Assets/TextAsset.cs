namespace Engine.Assets;

/// <summary>A text resource (a table), read from "Resources/&lt;path&gt;.txt" beside the executable.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name { get; } = name;

    public byte[] Bytes { get; } = bytes;

    /// <summary>The content as UTF-8 text, without a byte-order mark.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes.AsSpan(Bytes.Length >= 3 && Bytes[0] == 0xEF && Bytes[1] == 0xBB && Bytes[2] == 0xBF ? 3 : 0));

    public override string ToString() => Text;
}
