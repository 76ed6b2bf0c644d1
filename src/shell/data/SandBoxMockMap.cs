namespace Pellam;

/// <summary>A map of the sandbox battle: its scene is "SandBoxMock_" with its index, and its name is that of its icon.</summary>
public sealed class SandBoxMockMap
{
    public int idx;
    public string name = "";
    public string cnName = "";
    public bool dayLock;
}
