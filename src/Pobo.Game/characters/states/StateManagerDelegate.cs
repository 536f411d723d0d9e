namespace Character;

/// <summary>The owner of a <see cref="StateManager"/>, on the same node.</summary>
public interface StateManagerDelegate
{
    string[] GetStates();

    /// <summary>Adds to a state's node the component that suits it; for whoever builds such nodes.</summary>
    IState AddStateComponent(Node stateNode);
}
