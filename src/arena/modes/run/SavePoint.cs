namespace Ostrim;

/// <summary>A trigger on a run course that records progress, or ends the run. It fires once.</summary>
public sealed class SavePoint : Component, ITriggerListener3D
{
    public int index = 1;

    /// <summary>Whether this is the end of the course.</summary>
    public bool ended;

    /// <summary>Whether the tutorial's shooting step starts here.</summary>
    public bool guide;

    public void OnTriggerEntered(Collider3D other)
    {
        if (!other.IsPlayer())
            return;
        Owner.Active = false;
        if (ended)
        {
            RunCanvas.Instance.ShowLevelWin();
        }
        else
        {
            DataMgr.SavePoint = index;
            RunCanvas.Instance.UpdateProgress();
        }
        if (guide && RunGuides.IsDue)
            RunGuides.Instance.TeachShooting();
    }
}
