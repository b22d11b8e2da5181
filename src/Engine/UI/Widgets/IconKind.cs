namespace Engine.UI;

/// <summary>Symbols the sprite painter knows.</summary>
public enum IconKind
{
    None,
    Star,
    Check,
    Cross,
    Plus,
    Minus,
    ArrowLeft,
    ArrowRight,
    ArrowUp,
    ArrowDown,
    Play,
    Lock,
    Heart,
}
