namespace Character;

/// <summary>One state of a <see cref="StateManager"/>. It lies under the owner's child "States", on a node named for it.</summary>
public class IState : Component
{
    public virtual void OnInit(IObject? parent, bool isPlaying) { }

    public virtual void OnEnter(IState? previous, bool isPlaying) { }

    public virtual void OnExit(IState? next, bool isPlaying) { }

    /// <summary>The owner asks the state to drop what it is doing.</summary>
    public virtual void OnReset() { }

    public virtual JSONNode ToJSON() => new JSONObject { ["name"] = Name };

    public virtual void FromJSON(JSONNode node) { }

    public virtual void OnTap() { }
}
