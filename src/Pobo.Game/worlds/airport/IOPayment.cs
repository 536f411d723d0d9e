namespace Airport2;

/// <summary>The card machine: each tap shows a new price.</summary>
public class IOPayment : IOSimple
{
    private const int HighestPrice = 1000;

    public Label? numberText;

    /// <summary>Played with each price; the animator, when there is one, plays "anim0".</summary>
    public string? beepSound;

    private Animator? animator;

    public override void Init()
    {
        base.Init();
        beepSound = iSystem.Audio.GetAudioKey(beepSound, null);
        animator = Node.Get<Animator>();
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (numberText == null)
            return true;
        numberText.Text = $"${Chance.Range(1, HighestPrice + 1)}.00";
        animator?.Play("anim0");
        PlaySound(beepSound);
        return true;
    }
}
