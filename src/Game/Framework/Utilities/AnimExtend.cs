namespace Starbloom.Veln;

/// <summary>Animator helpers.</summary>
public static class AnimExtend
{
    /// <summary>The clip's length in seconds, or 0 after an error is logged.</summary>
    public static float GetAnimClipTime(this Animator? anim, string? animName)
    {
        if (!anim.Exists() || string.IsNullOrEmpty(animName))
        {
            Log.Error("传入动画或动画名称有误！");
            return 0;
        }

        Clip? clip = anim.Clips.Find(animName);
        if (clip == null)
        {
            Log.Error($"未在动画器{anim.Node.Name}中找到动画片段：{animName}！");
        }

        return clip?.Length ?? 0;
    }
}
