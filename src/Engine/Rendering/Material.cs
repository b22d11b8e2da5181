using System.Numerics;

namespace Engine.Rendering;

/// <summary>How a surface looks: a colour, an optional texture with offset and scale, and named properties.</summary>
/// <remarks>"_Color" and "_MainTex" are the names of <see cref="Color"/> and <see cref="MainTexture"/>.</remarks>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";

    private Dictionary<string, Color>? colors;
    private Dictionary<string, float>? floats;
    private Dictionary<string, Vector4>? vectors;
    private Dictionary<string, Texture>? textures;

    public Material(string name = "Material") => Name = name;

    public Material(Color color, string name = "Material") : this(name) => Color = color;

    /// <summary>A copy with the same values and properties.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Color = source.Color;
        MainTexture = source.MainTexture;
        MainTextureOffset = source.MainTextureOffset;
        MainTextureScale = source.MainTextureScale;
        Lit = source.Lit;
        if (source.colors != null) colors = new(source.colors);
        if (source.floats != null) floats = new(source.floats);
        if (source.vectors != null) vectors = new(source.vectors);
        if (source.textures != null) textures = new(source.textures);
    }

    public string Name { get; set; }

    /// <summary>The surface colour; multiplies the texture. Alpha below 1 draws see-through.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    public Vector2 MainTextureOffset { get; set; }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>Lit by the scene's lights and ambient light (true), or drawn in its plain colour.</summary>
    public bool Lit { get; set; } = true;

    public void SetColor(string name, Color value)
    {
        if (name == ColorProperty) { Color = value; return; }
        (colors ??= new())[name] = value;
    }

    public Color GetColor(string name) =>
        name == ColorProperty ? Color : colors != null && colors.TryGetValue(name, out var c) ? c : Color.Clear;

    public void SetFloat(string name, float value) => (floats ??= new())[name] = value;

    public float GetFloat(string name) => floats != null && floats.TryGetValue(name, out var f) ? f : 0f;

    public void SetVector(string name, Vector4 value) => (vectors ??= new())[name] = value;

    public Vector4 GetVector(string name) => vectors != null && vectors.TryGetValue(name, out var v) ? v : Vector4.Zero;

    public void SetTexture(string name, Texture? value)
    {
        if (name == MainTextureProperty) { MainTexture = value; return; }
        if (value == null) textures?.Remove(name);
        else (textures ??= new())[name] = value;
    }

    public Texture? GetTexture(string name) =>
        name == MainTextureProperty ? MainTexture : textures != null && textures.TryGetValue(name, out var t) ? t : null;

    /// <summary>True for the built-in names and for any property set on this material.</summary>
    public bool HasProperty(string name) =>
        name is ColorProperty or MainTextureProperty || (colors?.ContainsKey(name) ?? false) || (floats?.ContainsKey(name) ?? false) || (vectors?.ContainsKey(name) ?? false) || (textures?.ContainsKey(name) ?? false);

    public override string ToString() => Name;
}
