using Ostrim;

namespace Vardel;

/// <summary>The pooled effect of a hit or a blast.</summary>
public sealed class ExplosionItem : Component
{
    public float duration = 3;
    public SoundSource? audioSource;

    public static void Play(Template effect, Vector3 position, bool once = false) =>
        PoolMgr.Instance.Get(effect, position, Quaternion.Identity).Require<ExplosionItem>().Init(once);

    /// <summary>With <paramref name="once"/>, only the first of several blasts in a row is heard.</summary>
    public void Init(bool once)
    {
        if (audioSource is not null && NewDataMgr.Sound && !(once && SoundMgr.OncePlayed))
        {
            audioSource.Play();
            if (once)
                SoundMgr.OncePlayed = true;
        }
        GlobalTool.DelayInvoke(duration, Recycle);
    }

    void Recycle() => PoolMgr.Instance.Push(Owner);
}
