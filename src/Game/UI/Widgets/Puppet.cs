namespace Starbloom.UI;

/// <summary>Lets a figure idle as decoration, also in a pause, without the rules that its clips' events would call.</summary>
public sealed class Puppet : Component
{
    [Bind] private ClipSet clips = null!;

    protected override void Created() => Animator.AddSilent(Node, clips).Unscaled = true;
}
