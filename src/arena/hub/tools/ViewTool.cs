namespace Ostrim;

/// <summary>Keeps its camera's field of view at the view setting.</summary>
public sealed class ViewTool : Component
{
    /// <summary>Degrees, with the setting at 0.</summary>
    public int view_Base = 50;

    int view_Value;
    Camera cameraCom = null!;

    protected override void OnCreate() => cameraCom = Owner.Require<Camera>();

    protected override void OnStart() => Apply();

    protected override void OnPhysicsStep()
    {
        if (DataMgr.View != view_Value)
            Apply();
    }

    void Apply() => cameraCom.FieldOfView = view_Base + (view_Value = DataMgr.View);
}
