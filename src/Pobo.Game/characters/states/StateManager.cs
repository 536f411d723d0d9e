namespace Character;

/// <summary>Switches between the named states of its node's owner.</summary>
public sealed class StateManager : Component
{
    /// <summary>There is no editor: the game is always running.</summary>
    private const bool IsPlaying = true;

    /// <summary>The owner may clear this to forget a state without its exit hook.</summary>
    [Transient]
    public IState? currentState;

    private IState[] IStates = [];

    public int currentStateIndex { get; private set; }
    public StateManagerDelegate? Target { get; private set; }
    public string[] StateNames => Target!.GetStates();
    public string UID => field ??= $"{Name}{InstanceId}";

    public bool Ready
    {
        get
        {
            if (Target == null)
                Init();
            return true;
        }
    }

    public void Init()
    {
        Target = Node.Need<StateManagerDelegate>();
        IStates =
        [
            .. StateNames.Select(name =>
                Node.Find($"States/{name}")?.Get<IState>()
                ?? throw new InvalidOperationException($"{Name} has no state '{name}'.")
            ),
        ];
        foreach (var state in IStates)
            state.OnInit(Target as IObject, IsPlaying);
    }

    public IState? GetState(int index) => IStates.ElementAtOrDefault(index);

    /// <summary>A name that is not among the states leaves none current.</summary>
    public void SetState(string name) => SetState(Array.IndexOf(StateNames, name));

    public void SetState(int index)
    {
        var next = GetState(index);
        if (next == currentState)
            return;
        currentState?.OnExit(next, IsPlaying);
        next?.OnEnter(currentState, IsPlaying);
        (currentState, currentStateIndex) = (next, index);
    }

    /// <summary>Goes to the index after the current one in the list, or to the first.</summary>
    public int ToggleStates(int[] toggleStates)
    {
        var next = toggleStates[(Array.LastIndexOf(toggleStates, currentStateIndex) + 1) % toggleStates.Length];
        SetState(next);
        return next;
    }
}
