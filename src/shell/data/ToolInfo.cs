namespace Pellam;

/// <summary>An item that a GetUp level offers.</summary>
public sealed class ToolInfo
{
    public string ListName = "";
    public int idx;
}
