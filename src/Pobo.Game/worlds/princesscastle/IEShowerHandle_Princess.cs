namespace PrincessCastle;

/// <summary>The hook that the shower head hangs on: it uses the whole width and the authored depth.</summary>
public class IEShowerHandle_Princess : IETableShelf_Princess
{
    public override void Init() => id = ID.SHOWERHANDLE;
}
