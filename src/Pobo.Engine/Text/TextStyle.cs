namespace Pobo.Engine;

/// <summary>All that decides where a label's letters go. They are laid out again when any of it changes.</summary>
internal readonly record struct TextStyle(
    Bounds Box,
    Font? Font,
    float Size,
    bool IsBold,
    Alignment Align,
    Alignment VerticalAlign,
    bool Fits,
    bool IsBeingTyped
);
