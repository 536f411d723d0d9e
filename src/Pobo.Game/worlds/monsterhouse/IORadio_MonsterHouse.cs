namespace Fablewick.MonsterHouse;

/// <summary>A radio. Each tap tunes it to the next station, and after the last it is off.</summary>
public class IORadio_MonsterHouse : IOSimple
{
    public MonsterHouseRadioAudio[] data = [];
    public SpriteRenderer? bodyRenderer;

    /// <summary>What the body shows while the radio is off.</summary>
    public Sprite? offSprite;
    public int currentState;

    /// <summary>The notes.</summary>
    public Node? particleSystem;

    private int totalStates;

    private bool IsOff => currentState == totalStates;

    public override void Init()
    {
        base.Init();
        totalStates = data.Length;
        UpdateState();
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        currentState = (currentState + 1) % (totalStates + 1);
        UpdateState();
        return true;
    }

    /// <summary>A station plays its tune, shows its picture and its notes; off, all three stop.</summary>
    public void UpdateState()
    {
        particleSystem?.SetActive(!IsOff);
        var station = IsOff ? null : data.ElementAtOrDefault(currentState);
        bodyRenderer?.Sprite = station?.bodySprite ?? offSprite ?? bodyRenderer.Sprite;
        if (Node.Get<AudioSource>() is not { } player)
            return;
        player.Stop();
        player.Clip = iSystem.Audio.GetAudioClip(station?.soundName);
        player.Loop = true;
        if (player.Clip != null)
            player.Play();
    }
}
