namespace PrincessCastle;

/// <summary>A broom that sweeps while it is carried.</summary>
public class IOBroom_Princess : IOSObject_Princess
{
    public Animator? animator;

    /// <summary>The broom at rest, and sweeping.</summary>
    public Node[] States = [];

    public override void OnSelected()
    {
        base.OnSelected();
        Show(sweeping: true);
    }

    public override void OnReleased()
    {
        base.OnReleased();
        Show(sweeping: false);
    }

    private void Show(bool sweeping)
    {
        if (animator != null)
            animator.Play(sweeping ? "anim1" : "anim0");
        else if (States.Length >= 2)
        {
            States[0].SetActive(!sweeping);
            States[1].SetActive(sweeping);
        }
    }
}
