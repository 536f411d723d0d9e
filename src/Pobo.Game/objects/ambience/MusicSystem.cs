namespace Core.Entities;

/// <summary>A music player. Each tap goes on to the next song, and the fourth entry is silence.</summary>
public class MusicSystem : IOSimpleTap
{
    private const int OffIndex = 3;

    /// <summary>From a tap to the change of song.</summary>
    public float delay = 2;
    public int index;

    /// <summary>What <see cref="body"/> shows for each entry.</summary>
    public Sprite[] sp = [];
    public SpriteRenderer body = null!;
    public AudioSource music = null!;

    /// <summary>The notes that rise while it plays.</summary>
    public Node particals = null!;
    public AudioClip?[] audios = [];

    public override void Init()
    {
        base.Init();
        Select(index);
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        Log.Debug("trjgtrpghreg 0krtṅopkgm,g");
        IgnoreTouchesUntil(delay, () => Select(index + 1));
        return true;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node)!;
        node["index"] = index;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        Select(node.Has("index") ? Math.Max(0, node["index"].AsInt) : index);
    }

    private void Select(int entry)
    {
        index = entry % sp.Length;
        var isOn = index != OffIndex;
        body.Sprite = sp[index];
        particals.SetActive(isOn);
        animator?.Play(isOn ? "anim0" : "idle");
        music.Stop();
        music.Clip = isOn ? audios[index] : null;
        music.Play();
    }
}
