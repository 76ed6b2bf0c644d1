namespace Pellam;

/// <summary>The maps of the sandbox battle.</summary>
public sealed class SandBoxMockMaps : DataAsset
{
    public List<SandBoxMockMap> list = [];
}
