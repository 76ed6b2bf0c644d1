using Ostrim;

namespace Vardel;

// The portal gun's pair of portals.
public sealed partial class NewSandboxMgr
{
    public Template[] portalPrefabs = [];

    public readonly List<PortalItem> portalItems = [];

    /// <summary>Moves the portal of that index, or makes it.</summary>
    public void PlacePortal(Vector3 position, int index)
    {
        if (index < portalItems.Count)
        {
            portalItems[index].Owner.Position = position;
            return;
        }
        var portal = PoolMgr.Instance.Get(portalPrefabs[index], position).Require<PortalItem>();
        portalItems.Add(portal);
        portal.Init();
        if (portalItems.Count < portalPrefabs.Length)
            GameMsg.Send(Msg.GAME_MESSAGE, "再放置一个传送门开始传送");
    }

    /// <summary>The partner of a portal, while both stand.</summary>
    public SceneObject? GetPortalItem(int index) => portalItems.Count > 1 && index is 0 or 1 ? portalItems[1 - index].Owner : null;

    public void RemovePortal(PortalItem item) => portalItems.Remove(item);
}
