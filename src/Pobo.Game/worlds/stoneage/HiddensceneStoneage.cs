using Fablewick.MonsterHouse;

namespace Core;

/// <summary>
/// The way into the cave, which opens while every fire lamp burns in its first state and shuts when one goes out. The
/// lamps' animations call <see cref="CheckLampStates"/>.
/// </summary>
public class HiddensceneStoneage : IObject
{
    private const int Shut = 0;
    private const int Open = 1;

    /// <summary>The way in, which is there only while the cave is open.</summary>
    public IEntity hiddenObject = null!;
    public IOSimpleTap[] firelamp = [];

    /// <summary>The node of the cave's door.</summary>
    public Node animObject = null!;

    private IOAnimatedDoor Door =>
        animObject.Get<IOAnimatedDoor>()
        ?? throw new InvalidOperationException($"The cave door '{animObject.Name}' is no animated door.");

    public override void Init()
    {
        // It only watches the lamps: there is nothing on it to touch.
        isStatic = true;
        TouchCollider.Enabled = false;
        hiddenObject.SetISystem();
        hiddenObject.Node.SetActive(false);
    }

    public void CheckLampStates()
    {
        Log.Debug("Checking Current States of Both Lamps...");
        if (firelamp.Any(lamp => lamp.currentState != 0))
        {
            hiddenObject.Node.SetActive(false);
            if (Door.currentState != Shut)
                StepDoor();
            return;
        }
        Visible();
        if (Door.currentState != Open)
            StepDoor();
    }

    public void Visible() => hiddenObject.Node.SetActive(true);

    /// <summary>The door is heard as it moves.</summary>
    private void StepDoor()
    {
        Door.currentState++;
        Door.UpdateState();
        Door.TapTapSound();
    }
}
