namespace Pellam.Battle;

/// <summary>The display of the test scene, which runs without the menus: two head counts and a button that starts the fight.</summary>
public sealed class TestManager : Component
{
    public Label greenNum = null!;
    public Label redNum = null!;
    public Button fightBtn = null!;

    public void UpdateFightLabel()
    {
        greenNum.Text = $"{GameManager.Instance?.MembersOf(Camp.Left).Count ?? 0}";
        redNum.Text = $"{GameManager.Instance?.MembersOf(Camp.Right).Count ?? 0}";
    }

    // Hooks for trying out a way of placing things. The scene brings its own squads, so they do nothing.
    public void OnClickGreenSide(Pointer pointer) { }
    public void OnClickRedSide(Pointer pointer) { }
    public void CreateCharacter(bool onLeft, Vector3 pos) { }
    public void CreateRangeWeapon(bool onLeft, Vector3 pos) { }
    public void CreateArmor(bool onLeft, Vector3 pos) { }
    public void CreateSiegeEngine(bool onLeft, Vector3 pos) { }

    public void OnClickFightBtn() => EventManager.EventTrigger(GameEvent.OnClickStartFight);

    public void OnStartFight() => fightBtn.Owner.Active = false;

    protected override void OnCreate()
    {
        EventManager.AddEventListener(GameEvent.UpdateCamp, UpdateFightLabel);
        EventManager.AddEventListener(GameEvent.StartFight, OnStartFight);
        DataManager.Init();
        SettingsStore.SetText(AudioManager.SoundKey, "1");
        fightBtn.Clicked += OnClickFightBtn;
    }

    protected override void OnStart() => UpdateFightLabel();

    protected override void OnDestroy()
    {
        EventManager.RemoveEventListener(GameEvent.UpdateCamp, UpdateFightLabel);
        EventManager.RemoveEventListener(GameEvent.StartFight, OnStartFight);
    }
}
