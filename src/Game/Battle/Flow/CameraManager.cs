/*
 * Moves the camera along x only, through Pan, which the watching and returning methods share.
 * WatchZombie stores the position that BackMap later returns to, so it has to run first.
 */
namespace Starbloom.Battle;

/// <summary>Pans the battle camera to the waiting enemies and back, and converts between screen and world.</summary>
public sealed class CameraManager : SingletonMono<CameraManager>
{
    [Bind] private Camera mainCamera = null!;
    private Vector2 startPos;

    public bool isCameraMoving { get; private set; }

    public static Vector2 WorldToScreenPos(Vector2 world) => Camera.WorldToScreen(world);

    public static Vector2 ScreenToWorldPos(Vector2 screen) => Camera.ScreenToWorld(screen);

    public static Vector2 GetWorldPosByUIPos(Vector2 screen) => ScreenToWorldPos(screen);

    public static Vector2 GetUIPosByWorldPos(Vector2 world) => WorldToScreenPos(world);

    /// <summary>
    /// Overwrites the stored start, so a second call before BackMap makes the watched position the
    /// one to return to.
    /// </summary>
    public Routine WatchZombie(float x, float moveTime, Action? watchAction)
    {
        startPos = mainCamera.Position;
        return Pan(x, moveTime, watchAction);
    }

    public Routine BackMap(float time, Action? backAction) => Pan(startPos.X, time, backAction);

    public async Routine DelayWatchZombie(float x, float moveTime, float delayTime, Action? watchAction)
    {
        await Wait(delayTime);
        await WatchZombie(x, moveTime, watchAction);
    }

    public async Routine TakeALookZombie(float x, float moveTime, float delayTime, Action? backEndAction)
    {
        await DelayWatchZombie(x, moveTime, delayTime, null);
        // The pan has already been awaited, so this is a pause as long as the pan. With moveTime
        // 1.5 and delayTime 1 the way back starts after 1 + 1.5 + 1.5 = 4 seconds.
        await Wait(moveTime);
        await BackMap(moveTime, backEndAction);
    }

    private async Routine Pan(float x, float time, Action? arrived)
    {
        // Stops a pan still under way, so that two tweens do not pull x to different places.
        mainCamera.Node.KillTweens();
        isCameraMoving = true;
        mainCamera.Node.MoveXTo(x, time).OnComplete(() =>
        {
            // Runs while isCameraMoving is still true.
            arrived?.Invoke();
            isCameraMoving = false;
        });
        await Wait(time);
    }
}
