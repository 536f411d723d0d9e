namespace Core.Systems;

/// <summary>A recipe: these two templates, either dropped on the other, make the third.</summary>
public sealed class IComboSetup
{
    public IEntity interactee = null!;
    public IEntity interactor = null!;
    public IEntity preparedObj = null!;

    public bool Matches(IEntity a, IEntity b) =>
        (a.TemplateGuid, b.TemplateGuid) == (interactee.TemplateGuid, interactor.TemplateGuid)
        || (b.TemplateGuid, a.TemplateGuid) == (interactee.TemplateGuid, interactor.TemplateGuid);
}
