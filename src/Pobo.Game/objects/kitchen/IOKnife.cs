namespace Core.Entities;

/// <summary>Chops the food that it is held over, if that is ready to be cut.</summary>
public class IOKnife : IOSimple
{
    /// <summary>The knife at rest.</summary>
    public Node knife = null!;

    /// <summary>The knife at work; its animator's clip times the cut.</summary>
    public Node knifeAnim = null!;

    private bool playingAnim;

    public override void Init()
    {
        base.Init();
        id = ID.KNIFE;
        onReleaseFilter.AddInteractors(ID.EATABLE);
    }

    public override bool OnHover(IEntity interactor)
    {
        if (!playingAnim && interactor is IOEatableAdvanced { cutable: true, IsSelected: false } food)
            StartRoutine(Cut(food));
        return false;
    }

    // Shut away in the middle of a cut, it must be able to cut again.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (playingAnim)
            ShowCutting(false);
    }

    private IEnumerator Cut(IOEatableAdvanced food)
    {
        var holder = food.Parent;
        food.cutable = false;
        ShowCutting(true);
        yield return Wait.Seconds(knifeAnim.Need<Animator>().CurrentClipLength());
        ShowCutting(false);
        // Another finger may have taken it meanwhile.
        if (food.Exists() && food is { IsSelected: false, IsAway: false } && food.Parent == holder)
            food.ProcessCutting();
    }

    private void ShowCutting(bool cutting)
    {
        playingAnim = cutting;
        knife.SetActive(!cutting);
        knifeAnim.SetActive(cutting);
    }
}
