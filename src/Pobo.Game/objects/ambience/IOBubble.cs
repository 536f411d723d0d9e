namespace Core.Entities;

/// <summary>Drifts up and grows until it is tapped or bursts by itself. Its second state is the popped look.</summary>
public class IOBubble : IOSimpleTap
{
    private const float ShortestLife = 1;
    private const float LongestLife = 15;
    private const float PoppedSeconds = 0.2f;
    private const float StartScale = 0.3f;
    private const float GrowthPerFrame = 0.001f;
    private const float DriftPerFrame = 0.08f;
    private const float MostSideways = 0.3f;
    private const float LeastRise = 0.2f;
    private const float MostRise = 0.3f;

    private bool isPopped;

    public override void Init()
    {
        base.Init();
        // A bubble is none of the scene's belongings, so nothing may make it anew.
        SetGUID("");
        StartRoutine(Drift());
        LateExec(Pop, Wait.Seconds(Chance.Range(ShortestLife, LongestLife)));
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (!isPopped)
        {
            Pop();
            TapTapSound();
        }
        return true;
    }

    public override JSONNode? ToJSON(JSONNode? node) => node;

    private IEnumerator Drift()
    {
        Node.LocalScale = new Vector3(StartScale);
        var way = new Vector3(Chance.Range(-MostSideways, MostSideways), Chance.Range(LeastRise, MostRise), 0);
        while (true)
        {
            yield return Wait.EndOfFrame;
            Node.Position += way * DriftPerFrame;
            Node.LocalScale += new Vector3(GrowthPerFrame, GrowthPerFrame, 0);
        }
    }

    private void Pop()
    {
        if (isPopped)
            return;
        isPopped = true;
        currentState++;
        UpdateState();
        CallAfter(PoppedSeconds, () => Node.Destroy());
    }
}
