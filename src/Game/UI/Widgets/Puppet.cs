namespace Starbloom.UI;

/// <summary>Lets a battle figure idle as decoration, without the rules that its clips' events would call.</summary>
public sealed class Puppet : Component
{
    [Bind] private ClipSet clips = null!;

    protected override void Created() => Animator.AddSilent(Node, clips);
}
