namespace Fablewick.Airport2;

/// <summary>The terminal's television: each tap changes the channel. Its channels and animator are all the content's.</summary>
public class IOTV : IOSimpleTap
{
    public override void Init() => id = ID.TV;
}
