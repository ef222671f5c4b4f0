using Starbloom.Battle;

namespace Starbloom.Editor.Soaking;

/// <summary>Collects the logged errors, and lets every <see cref="IWatch"/> look at the battle.</summary>
public sealed class Inspector(BattleHost host, Problems problems)
{
    private GameEntry? battle;
    private IWatch[] watches = [];

    public void Inspect()
    {
        host.Errors.ForEach(problems.Add);
        host.Errors.Clear();
        host.Messages.Clear();
        if (battle != GameEntry.Existing)
        {
            battle = GameEntry.Existing;
            watches = battle == null ? [] : Implementations.Of<IWatch>();
        }

        Array.ForEach(watches, watch => watch.Inspect(host, problems));
    }
}
