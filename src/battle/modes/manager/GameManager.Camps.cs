namespace Pellam.Battle;

// Who and what belongs to each side.
public partial class GameManager
{
    /// <summary>Each camp's members in order of arrival. A camp has a key from its first member until it is removed as a whole.</summary>
    public readonly Dictionary<int, List<EntityCharacter>> camps = [];

    /// <summary>Each camp's items that have landed.</summary>
    public readonly Dictionary<int, List<EntityProp>> props = [];

    // Items that are still falling, or that the dead have dropped, are in no camp's list, but must go with their camp all the same.
    readonly List<(int Camp, EntityProp Item)> createdItems = [];

    /// <summary>A camp's members; none if it has no list.</summary>
    public IReadOnlyList<EntityCharacter> MembersOf(int campIdx) => camps.TryGetValue(campIdx, out var members) ? members : Array.Empty<EntityCharacter>();

    public virtual void OnAddCamp(int campIdx, EntityCharacter entityCharacter)
    {
        Enrol(camps, campIdx, entityCharacter);
        EventManager.EventTrigger(GameEvent.UpdateCamp);
    }

    public virtual void OnRemoveCamp(int campIdx, EntityCharacter entityCharacter)
    {
        camps.GetValueOrDefault(campIdx)?.Remove(entityCharacter);
        EventManager.EventTrigger(GameEvent.UpdateCamp);
        if (camps.TryGetValue(Camp.Left, out var green) && camps.TryGetValue(Camp.Right, out var red) && green.Count == 0 != (red.Count == 0))
            EventManager.EventTrigger(red.Count == 0 ? GameEvent.GreenWin : GameEvent.RedWin);
    }

    public void OnAddProp(int campIdx, EntityProp prop) => Enrol(props, campIdx, prop);

    public void OnRemoveProp(int campIdx, EntityProp prop) => props.GetValueOrDefault(campIdx)?.Remove(prop);

    /// <summary>Takes a side off the field without a result.</summary>
    public virtual void OnRemoveWholeCamp(int campIdx)
    {
        camps.Remove(campIdx, out var members);
        props.Remove(campIdx, out var landed);
        var created = createdItems.Where(entry => entry.Camp == campIdx).Select(entry => entry.Item);
        foreach (var part in (Component[])[.. members ?? [], .. landed ?? [], .. created])
        {
            if (part.Exists() && !OutlastsItsCamp(part))
                part.Owner.Active = false;
        }
        createdItems.RemoveAll(entry => !entry.Item.Exists() || entry.Camp == campIdx && !entry.Item.Owner.Active);
        requests.RemoveAll(request => request.Camp == campIdx);
        EventManager.EventTrigger(GameEvent.UpdateCamp);
    }

    /// <summary>Whether a member or an item stays on the field when its whole camp is removed.</summary>
    protected virtual bool OutlastsItsCamp(Component part) => false;

    static void Enrol<T>(Dictionary<int, List<T>> lists, int campIdx, T entry)
    {
        if (!lists.TryGetValue(campIdx, out var list))
            lists[campIdx] = list = [];
        if (!list.Contains(entry))
            list.Add(entry);
    }
}
