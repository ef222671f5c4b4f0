namespace Starbloom.Veln;

/// <summary>Changes scenes so that no pool, tween, handler or game speed of the old one leaks into the new one.</summary>
public sealed class LoadSceneManager : Singleton<LoadSceneManager>
{
    public void LoadScene(int sceneIndex) => LoadScene(Scenes.NameAt(sceneIndex) ?? $"#{sceneIndex}");

    public void LoadScene(string sceneName)
    {
        // An unknown name leaves the current scene running, which still needs its pools and handlers.
        if (Scenes.Exists(sceneName))
        {
            ClearData();
        }

        Scenes.Load(sceneName);
    }

    public void ReloadCurrentScene() => LoadScene(Scenes.ActiveName);

    private static void ClearData()
    {
        PoolManager.Ins.Clear();
        Tweens.KillAll();
        EventMgr.Clear();
        Time.Scale = 1;
    }
}
