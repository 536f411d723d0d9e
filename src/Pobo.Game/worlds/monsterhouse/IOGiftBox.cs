namespace Fablewick.MonsterHouse;

/// <summary>A box that a tap, or its key, opens. What is let go over it comes down before it, but instruments go in.</summary>
public class IOGiftBox : IOSimple
{
    private const float PictureDelay = 0.2f;

    public int currentState1;

    /// <summary>Things that lie on the box; a tap on them is left to them.</summary>
    public List<IObject> children = [];

    /// <summary>A picture for each state: shut, then open.</summary>
    public Node[] States = [];
    public Vector2 openMainCol;
    public Vector2 openMainColOffset;
    public Vector2 openTouchColOffset;
    public Vector2 openTouchColSize;
    public string? openClip;
    public string? closeClip;

    private int totalState1;
    private Vector2 closeMainCol;
    private Vector2 closeMainColOffset;
    private Vector2 closeTouchColOffset;
    private Vector2 closeTouchColSize;

    public bool IsOpen => currentState1 != 0;

    public override void Init()
    {
        base.Init();
        id = ID.GIFT_BOX;
        if (States.Length > 0)
            totalState1 = States.Length;
        StateUpdate();
        var touch = TouchCollider.Node.Get<BoxCollider2D>();
        (closeTouchColOffset, closeTouchColSize) = (touch?.Offset ?? default, touch?.Size ?? default);
        (closeMainCol, closeMainColOffset) = (MainCollider.Size, MainCollider.Offset);
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (children.Exists(child => child.Exists() && child.IsOverlapPoint(worldPos)))
            return false;
        currentState1++;
        if (totalState1 > 0)
            currentState1 %= totalState1;
        StateUpdate();
        if (currentState1 == 1)
        {
            PlaySound(openClip);
            OpenDoor();
        }
        else if (currentState1 == 0)
        {
            PlaySound(closeClip);
            CloseDoor();
            Log.Debug("close called");
        }
        return true;
    }

    /// <summary>The pictures follow the state a moment later.</summary>
    public void StateUpdate()
    {
        var state = currentState1;
        LateExec(
            () =>
            {
                for (var i = 0; i < States.Length; i++)
                    States[i].SetActive(i == state);
            },
            Wait.Seconds(PictureDelay)
        );
    }

    public void OpenDoor() => Shape(openMainCol, openMainColOffset, openTouchColOffset, openTouchColSize);

    public void CloseDoor() => Shape(closeMainCol, closeMainColOffset, closeTouchColOffset, closeTouchColSize);

    public override bool OnObstructInteractee(IObject interactee)
    {
        if (interactee is IOMusicInstrument)
            return false;
        var foot = interactee.PositionAfterSettingBottom(Bottom).SetZ(Node.Position.Z - 1);
        // What was only left close by on the last visit, or below the box, stays where it was.
        if (WasLeftElsewhere(interactee, foot) || iSystem.IsRestoring && interactee.Bottom < Bottom - 0.001f)
            return false;
        interactee.DropTo(Bottom, foot.Z);
        return true;
    }

    private void Shape(Vector2 mainSize, Vector2 mainOffset, Vector2 touchOffset, Vector2 touchSize)
    {
        (MainCollider.Size, MainCollider.Offset) = (mainSize, mainOffset);
        TouchCollider.SetBox(touchOffset, touchSize);
    }
}
