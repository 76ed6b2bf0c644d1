using System.Reflection;
using Ostrim;
using Pellam.Battle;
using Shatterline.Settings;
using Vardel;

namespace Triptych.Tests;

// Fields that are declared as never null and left for content to fill, and the entries of such lists.
public sealed partial class ContentCheck
{
    static IEnumerable<string> EmptyReferences(Inventory content, GameCode code)
    {
        var (nullability, ownTypes) = (new NullabilityInfoContext(), GameCode.Types.ToHashSet());
        var holders = content.All<object>().Where(holder => holder is Component || (holder is not Delegate && ownTypes.Contains(holder.GetType())));
        return
            from kind in Some(holders).GroupBy(holder => holder.GetType())
            where !kind.Key.Name.StartsWith('<') && !kind.Key.IsValueType
            from field in Inventory.FieldsOf(kind.Key)
            let declared = nullability.Create(field)
            where !field.FieldType.IsValueType && declared.ReadState == NullabilityState.NotNull && !code.FillsItself(field)
            let entries = declared.ElementType ?? (declared.GenericTypeArguments is [var entry] ? entry : null)
            from holder in kind
            where field.GetValue(holder) is not { } value
                || (entries?.ReadState == NullabilityState.NotNull && value is IEnumerable<object?> list && list.Contains(null))
            where Reads(holder, field.Name)
            select $"{holder} leaves {field.Name} empty";
    }

    /// <summary>Some fields are read only by one sort of a class's objects: a bullet by those who shoot.</summary>
    static bool Reads(object holder, string field) => (holder, field) switch
    {
        (InvadeItem unit, nameof(InvadeItem.obj_Bullet)) => unit.type_Atk == ATTACK_TYPE.RANGE,
        (SandboxItem unit, nameof(SandboxItem.bullet) or nameof(SandboxItem.ShootPoint)) => unit.movable && unit.attack == ATTACK_TYPE.RANGE,
        (BattleItem unit, nameof(BattleItem.bullet) or nameof(BattleItem.muzzle)) => !Pounces(unit),
        (Ostrim.Weapon gun, nameof(Ostrim.Weapon.bullet)) => gun.type is not (WEAPON_TYPE.GRAVY or WEAPON_TYPE.SERINGE or WEAPON_TYPE.WATER),
        (GameHolder pickup, nameof(GameHolder.prefab)) => pickup.type != HolderType.Weapon,
        (IsoSettings settings, nameof(IsoSettings.isolationFragmentPrefab)) => settings.isolationMode == IsoSettings.IsolationMode.Fragment,
        (GameManager manager, nameof(GameManager.camCtl)) => !manager.IsToy,
        (Character player, nameof(Character.obj_PaperRoot) or nameof(Character.obj_Armor) or nameof(Character.audio_Dead)) => player.mode == GAMEMODE.Battle,

        // That mode is played from the air, and its character has no body.
        (Character player, _) => player.mode != GAMEMODE.Invade,
        _ => true,
    };
}
