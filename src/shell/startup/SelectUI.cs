namespace Pellam;

/// <summary>The game chooser: it switches between the main game's root and the root of the other two games.</summary>
public sealed class SelectUI : Component
{
    public static SelectUI? instance;

    public SceneObject Ostrim = null!;

    public void GotoPellam()
    {
        Owner.Active = false;
        Main.Instance.Owner.Active = true;
        Ostrim.Active = false;
    }

    public void GotoOstrim()
    {
        Owner.Active = false;
        Ostrim.Active = true;
        Main.Instance.Owner.Active = false;
    }

    protected override void OnStart() => instance = this;
}
