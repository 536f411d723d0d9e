using Character;

namespace Pobo.Game.Tests;

/// <summary>A stand that carries the older strip of characters, for it to be played by pointer; no drawer uses it.</summary>
public sealed class StripStand : IObject
{
    public CharacterPaletteContent strip = null!;

    public override void Init()
    {
        id = ID.CHARACTER_PALETTE;
        isStatic = true;
        strip.Init(palette: null, iSystem);
    }

    public override void IUpdate() => strip.UpdatePositions(lerp: true);

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) =>
        strip.OnPointerDown(worldPoint, pointerId) ?? this;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) =>
        strip.OnPointerDrag(worldPoint, pointerId) ?? this;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => strip.OnPointerUp(worldPoint, pointerId);

    public override bool OnHandleInteractee(IObject interactee) =>
        interactee is PaletteObject character && strip.OnCharacterDropped(character);

    public override void OnSelected() { }

    public override void OnReleased() { }
}

/// <summary>A character as small as can be: it goes onto the floor and onto the stand.</summary>
public sealed class Doll : PaletteObject
{
    public override void Init()
    {
        id = ID.CHARACTER;
        onReleaseFilter.AddInteractors(ID.GROUND, ID.CHARACTER_PALETTE);
    }
}
