namespace Pellam.Battle;

/// <summary>
/// The first-run tutorials of the campaign and the sandbox battle. It lives on the in-battle panel, which is never destroyed,
/// so a tutorial that is left half-way goes on in a later battle.
/// </summary>
public sealed partial class GuideManager : Component
{
    public const string CampaignKey = "CampaignsGuide";
    public const string SandboxKey = "SanBoxMockGuide";

    const float StartDelay = 0.5f;

    GamePlayPanelMediator gamePlayMediator = null!;

    protected override void OnCreate() => EventManager.AddEventListener<string>(GameEvent.ShowPanel, OnShowPanel);

    static void Run(Queue<GuideStep> steps)
    {
        var step = steps.Dequeue();
        if (step.Hand is null)
            return;
        step.Hand.Active = true;
        foreach (var (label, text) in step.Hand.AllInChildren<Label>().Zip([step.Text, step.English]))
            label.Text = text ?? label.Text;
        if (step.Section is null)
            EventManager.AddEventListener(step.Awaits, Advance);
        else
            EventManager.AddEventListener<string>(step.Awaits, AdvanceIfOpened);

        void AdvanceIfOpened(string section)
        {
            if (section == step.Section)
                Advance();
        }

        void Advance()
        {
            step.Hand.Active = false;
            EventManager.RemoveEventListener(step.Awaits, Advance);
            EventManager.RemoveEventListener<string>(step.Awaits, AdvanceIfOpened);
            Run(steps);
        }
    }

    void OnShowPanel(string panelName)
    {
        if (panelName != ViewName.GamePlayPanel)
            return;
        if (GameManager.Instance is CampaignsManager)
            StartOnce(CampaignKey, CampaignsGuide);
        else if (GameManager.Instance is SandBoxMockManager)
            StartOnce(SandboxKey, SandBoxMockGuide);
    }

    // The key is saved first: a tutorial that the player walks away from is not offered again.
    void StartOnce(string key, Func<GuideStep[]> steps)
    {
        if (SettingsStore.Has(key))
            return;
        SettingsStore.SetText(key, "1");
        gamePlayMediator = (GamePlayPanelMediator)GameFacade.Instance.FindMediator(GamePlayPanelMediator.NAME)!;
        EventManager.DGInvoke(StartDelay, () => Run(new Queue<GuideStep>(steps())));
    }
}
