namespace Pobo.Testing;

// Pointers and keys, sent down the same path as the window's. Positions are screen pixels.
public sealed partial class Play
{
    private readonly Dictionary<int, Vector2> pointers = [];

    public void Down(Vector2 screen, int pointer = Pointer.Mouse)
    {
        Runtime.Input.PointerDown(pointer, pointers[pointer] = screen);
        Step();
    }

    /// <summary>Moves a pointer that is down along a straight line, one step a frame.</summary>
    public void Move(Vector2 screen, int pointer = Pointer.Mouse, int frames = 1)
    {
        var from = pointers[pointer];
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.PointerMove(pointer, pointers[pointer] = Vector2.Lerp(from, screen, (float)frame / frames));
            Step();
        }
    }

    public void Up(int pointer = Pointer.Mouse)
    {
        Runtime.Input.PointerUp(pointer, pointers[pointer]);
        Step();
    }

    public void Tap(Vector2 screen, int pointer = Pointer.Mouse)
    {
        Down(screen, pointer);
        Step(2);
        Up(pointer);
    }

    public void Swipe(Vector2 from, Vector2 to, int frames = 10, int pointer = Pointer.Mouse)
    {
        Down(from, pointer);
        Move(to, pointer, frames);
        Up(pointer);
    }

    public void Press(Key key)
    {
        Runtime.Input.KeyDown(key);
        Step();
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    /// <summary>Where a point of the world is on the screen now.</summary>
    public Vector2 OnScreen(Vector2 world) =>
        (Camera.Main ?? throw new PlayException("There is no camera.")).WorldToScreen(world);
}
