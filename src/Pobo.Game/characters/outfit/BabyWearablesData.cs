/*
 * Wears one garment through one handler, whose Init throws when there is none, so initialized then
 * stays false.
 */
namespace Character;

public sealed class BabyWearablesData : WearablesData_Base
{
    public BabyWearHandler babyWearHandler = new();

    public override void UpdateHandlers(CharacterBehaviour character)
    {
        babyWearHandler.Init(character);
        initialized = true;
    }

    public override void AddWorn(ShownLater shown) => babyWearHandler.AddWorn(shown);
}
