namespace Vardel;

/// <summary>The saved list of unlocked items.</summary>
public sealed class SandboxSelectedData
{
    public List<SandboxSelected> data = [];
}

/// <summary>One item of <see cref="SandboxSelectedData"/>.</summary>
public sealed class SandboxSelected
{
    public string name = "";
    public bool unlocked;
}
