namespace ArrowDuel.Game.Tests;

/// <summary>Gives each test an empty folder of its own, removed afterwards.</summary>
public abstract class FolderTest : IDisposable
{
    private protected TempFolder Folder { get; } = new();

    public void Dispose()
    {
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
