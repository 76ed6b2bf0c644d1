namespace Vardel;

/// <summary>Lobs bundles of explosive.</summary>
public sealed class WeaponExplosive : WeaponLauncher
{
    public Template explosive = null!;

    protected override Template Charge => explosive;
}
