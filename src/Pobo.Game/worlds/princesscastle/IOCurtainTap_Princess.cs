/*
 * Places the curtain by its tap state, then shows that state through a list of nodes or, failing
 * that, an animator trigger.
 */
namespace PrincessCastle;

/// <summary>A curtain of two positions: drawn in front, or pulled back behind. Each change has its swish.</summary>
public class IOCurtainTap_Princess : IOSimpleTap
{
    private const string CurtainSound = "curtain";

    public Vector3 pos1 = new(0, 0, -1);
    public Vector3 pos2 = new(0, 0, 2);

    [Transient]
    public AudioSource? audioSource;

    public override void Init()
    {
        base.Init();
        audioSource = Node.Get<AudioSource>();
    }

    public override void UpdateState()
    {
        // With two states, a tap reaching 2 wraps to 0, the front position; a total of zero would
        // throw here.
        if (totalStates > 0)
            currentState %= totalStates;
        LocalPosition = currentState == 1 ? pos2 : pos1;
        if (States.Length > 0)
            for (var i = 0; i < States.Length; i++)
                States[i].SetActive(i == currentState);
        else if (animator != null && currentState < tapTriggers.Length)
        {
            if (string.IsNullOrEmpty(tapTriggers[currentState]))
                animator.Play($"anim{currentState}");
            // This branch leaves before the sound, so a curtain worked by its animator does not
            // swish here.
            animator.SetTrigger(tapTriggers[currentState] ?? "");
            return;
        }
        if (audioSource == null)
            return;
        audioSource.Clip = iSystem.Audio.GetAudioClip(CurtainSound);
        audioSource.Play();
    }
}
