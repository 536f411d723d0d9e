namespace Core.Systems;

/// <summary>One read of a stored text: the writable copy, else the packaged one, else the shipped file, else the default.</summary>
public sealed class ReadOperation(string file, string? defaultData)
{
    private Action<string?>? callback;

    public string file { get; } = file;
    public string? data { get; private set; } = defaultData;
    public bool isComplete { get; private set; }

    public ReadOperation OnComplete(Action<string?> callback)
    {
        this.callback = callback;
        return this;
    }

    public ReadOperation Start(Component host)
    {
        host.StartRoutine(Read());
        return this;
    }

    /// <summary>The shipped folder is on the local disk, so this never has to wait.</summary>
    public IEnumerator Read()
    {
        data = StorageManager.ReadNow(file, null) ?? StorageManager.ReadShipped(file) ?? data;
        isComplete = true;
        callback?.Invoke(data);
        yield break;
    }
}
