/*
 * Runs a tutorial as an index into parmes. OnStart reads from the saved flags whether one is due,
 * GuideInit opens the start panel, and GuideStart shows step 0. From then on NextStep moves the
 * index one up, and Show either points the mask, hand and tips at that step or ends the tutorial
 * through Complete. Guided and MoveDisabled are static, so OnStart sets them afresh for the scene.
 */
namespace Vardel;

/// <summary>Walks a new player through a play scene's steps. The game calls <see cref="NextStep"/> for each action that a step may ask for.</summary>
public sealed class NewGuideMgr : Component
{
    const int BottomRight = 3;
    const float BossYaw = -30;
    const float BossPitch = 7;

    public bool skip;
    public GuideType type;
    public required NewGuideMask mask;
    public required SceneObject hand;
    public required UiRect tips;
    public required Label tipsText;
    public required SceneObject guideStart;
    public SceneObject? guideEnd;
    public SceneObject? guideNext;
    public List<GuideParme> parmes = [];

    /// <summary>The controls that a step may hide.</summary>
    public List<SceneObject> controls = [];

    // Empty until the start button has been pressed, so that nothing done before counts as a step.
    int? guideIndex;

    public static NewGuideMgr Instance { get; private set; } = null!;

    /// <summary>Whether a tutorial is due or running.</summary>
    public static bool Guided { get; private set; }

    /// <summary>Whether the present step hides the controls.</summary>
    public static bool MoveDisabled { get; private set; }

    /// <summary>
    /// Guided is tested first, so a call made when no tutorial is due returns without touching
    /// Instance. Before GuideStart the empty index stops it as well.
    /// </summary>
    public static void NextStep()
    {
        if (Guided && Instance.guideIndex is { } index)
            Instance.Show(index + 1);
    }

    public void GuideInit()
    {
        guideStart.Active = true;
        if (type == GuideType.BurstMode)
            Player.Instance.controller.SetViewAngle(BossYaw, BossPitch);
    }

    public void GuideStart()
    {
        SoundMgr.PlayOneShot(Sounds.Click);
        guideStart.Active = false;
        Show(0);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        MoveDisabled = false;
        guideStart.Active = mask.Owner.Active = false;
        guideEnd?.Active = false;
        guideNext?.Active = false;
        // A saved flag that is true means the tutorial is still due; Complete sets it to false.
        Guided = !skip && (type == GuideType.CityMode ? NewDataMgr.CityGuided : NewDataMgr.BurstGuided);
        Log.Info($"引导状态：{Guided}");
    }

    static Vector3 GetCornerScreenPos(UiRect rect) => rect.Corner(BottomRight);

    void Show(int index)
    {
        guideIndex = index;
        if (index < parmes.Count)
        {
            mask.Owner.Active = true;
            mask.SetTarget(parmes[index].rect);
            SetGuideTips(parmes[index]);
        }
        else
        {
            Hide();
            guideNext?.Active = false;
            // With 4 steps in BurstMode, index 4 shows the end panel and Guided stays true; the
            // next NextStep gives index 5, which hides the panel and completes. In CityMode index
            // 4 completes at once.
            var showsEndPanel = type == GuideType.BurstMode && index == parmes.Count;
            guideEnd?.Active = showsEndPanel;
            if (!showsEndPanel)
                Complete();
        }
        Log.Info($"引导：{index}");
    }

    void Hide() => mask.Owner.Active = false;

    void Complete()
    {
        Guided = MoveDisabled = false;
        if (type == GuideType.CityMode)
            NewDataMgr.CityGuided = false;
        else
            NewDataMgr.BurstGuided = false;
    }

    void SetGuideTips(GuideParme step)
    {
        mask.BlocksPointer = step.raycast;
        var corner = GetCornerScreenPos(step.rect);
        hand.Position = corner;
        tipsText.Text = step.tips;
        tips.Size = step.size;
        tips.Owner.Position = corner + step.offset;
        // A step with raycast touches the controls only to bring them all back; one without needs
        // a controlName. Otherwise the controls stay as the step before left them.
        if (step.raycast ? step.control : step.controlName is not null)
            SetControls(step.control, step.controlName);
    }

    /// <summary>
    /// True shows all the controls; false leaves only the one called name. MoveDisabled is set
    /// inside the loop, so an empty list leaves it unchanged.
    /// </summary>
    void SetControls(bool state, string? name)
    {
        foreach (var control in controls)
        {
            MoveDisabled = !state;
            control.Active = state || control.Name == name;
        }
    }
}
