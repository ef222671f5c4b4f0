namespace Starbloom.Engine;

/// <summary>What the app needs of the platform it runs on.</summary>
public interface IHost
{
    /// <summary>The folder for the player's data. It may not exist yet.</summary>
    string DataFolder { get; }

    bool FullScreen { get; set; }

    bool VerticalSync { get; set; }

    /// <summary>The most frames to draw in a second.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>The display's refresh rate in hertz.</summary>
    float RefreshRate { get; }

    /// <summary>Leaves full screen and gives the window this size.</summary>
    void SetWindowSize(int width, int height);

    /// <summary>Opens the address in the user's browser.</summary>
    void OpenUrl(Uri address);

    /// <summary>Asks the host to quit after this frame.</summary>
    void RequestQuit();

    void Log(LogLevel level, string message);
}
