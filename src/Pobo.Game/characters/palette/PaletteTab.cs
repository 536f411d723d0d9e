namespace Character;

/// <summary>The keys of the characters that the drawer shows at one time, in order and each once.</summary>
public class PaletteTab
{
    public readonly List<string> characters = [];

    public virtual bool Add(string guid)
    {
        if (characters.Contains(guid))
            return false;
        characters.Add(guid);
        return true;
    }

    public virtual bool AddAll(IEnumerable<string> guids)
    {
        foreach (var guid in guids)
            Add(guid);
        return true;
    }

    public virtual bool Remove(string guid) => characters.Remove(guid);

    public virtual void RemoveAll(IEnumerable<string> guids)
    {
        foreach (var guid in guids)
            Remove(guid);
    }
}
