namespace Starbloom.Editor;

/// <summary>The title, the main menu and what each of its buttons opens, as a new player and as a veteran finds it.</summary>
internal sealed class WindowSheet : ISheet
{
    public string Name => "windows";

    public int Write(ContentStore content, string folder)
    {
        using var host = new HeadlessHost(content);
        using var all = new ContactSheet(content);
        var walk = new WindowWalk(host, all, folder);
        walk.Run();
        all.Save(Path.Combine(folder, "all.png"));
        return walk.Shots;
    }
}
