namespace Core.Entities;

/// <summary>Hangs wherever it is let go on a wall.</summary>
public class IOPictureFrame : IOFixture
{
    public override void Init()
    {
        base.Init();
        id = ID.PICTURE_FRAME;
    }
}
