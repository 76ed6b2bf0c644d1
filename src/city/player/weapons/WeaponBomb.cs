/*
 * Supplies the template that WeaponLauncher takes from the pool for each lob.
 */
namespace Vardel;

/// <summary>Lobs bombs.</summary>
public sealed class WeaponBomb : WeaponLauncher
{
    public Template bomb = null!;

    protected override Template Charge => bomb;
}
