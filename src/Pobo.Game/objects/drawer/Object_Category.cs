namespace Core.Entities;

/// <summary>One category of templates for the object drawer in create mode.</summary>
public class Object_Category
{
    public List<IObject> templates = [];
}
