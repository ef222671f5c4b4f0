using Starbloom.Battle;
using Starbloom.Data;
using Starbloom.Veln;

namespace Starbloom.Editor.Soaking;

/// <summary>Takes stock in a freshly loaded menu after each battle: nothing may have grown since the first time.</summary>
public sealed class LeakWatch(BattleHost host, Problems leaks)
{
    private const float SettleSeconds = 3;

    /// <summary>Content is read and parsed when it is first needed, and then stays.</summary>
    private const long CacheBytes = 16 << 20;

    /// <summary>The painter and the managers that outlive a battle each hold on to the last things they handled.</summary>
    private const int BattlesKept = 3;

    private readonly Dictionary<string, long> first = [];
    private readonly List<WeakReference> battles = [];

    /// <summary>Notes the battle that is running, to see later that it was let go.</summary>
    public void FollowBattle() => battles.Add(new WeakReference(CellManager.Instance.readCellList[0]));

    public void Measure()
    {
        host.MovePointer(Camera.ScreenSize);
        LoadSceneManager.Ins.LoadScene(SceneNames.MainMenu);
        do
        {
            host.Frame();
        }
        while (Time.Now < SettleSeconds);

        Compare("objects", CountNodes(host.App.Scene.Root));
        Compare("listeners", EventMgr.ListenerCount);
        Compare("tweens and waits", host.App.PendingWork);
        Compare("bytes", GC.GetTotalMemory(forceFullCollection: true), CacheBytes);
        battles.RemoveAll(battle => !battle.IsAlive);
        leaks.AddUnless(battles.Count <= BattlesKept, "Old battles stay in memory");
    }

    /// <summary>Without the sound sources, of which each sound gets one when it is first played.</summary>
    private static int CountNodes(Node node) => (node.Get<SoundSource>() == null ? 1 : 0) + node.Children.Sum(CountNodes);

    private void Compare(string what, long count, long allowance = 0)
    {
        first.TryAdd(what, count);
        leaks.AddUnless(count <= first[what] + allowance, $"The {what} grow from battle to battle");
    }
}
