using Starbloom.Battle;

namespace Starbloom.Editor;

/// <summary>For each template of a folder: a real copy, running on an empty field, at several moments.</summary>
internal abstract class MotionSheet(string name) : ISheet
{
    private const float FramePixels = 236;

    public string Name => name;

    /// <summary>Seconds after the start.</summary>
    protected abstract float[] Moments { get; }

    public int Write(ContentStore content, string folder)
    {
        string[] names = [.. content.Names(name, ContentStore.DocumentEnding).Where(Shows)];
        using var all = new ContactSheet(content);
        foreach (string item in names)
        {
            Console.WriteLine(item);
            using var host = new BattleHost(content);
            using var sheet = new ContactSheet(content);
            Template template = content.GetTemplate(item);
            Node subject = Start(template, LayOutField(host));
            Node scene = host.App.Scene.Root;
            float now = 0;
            foreach (float moment in Moments)
            {
                host.Run(moment - now);
                now = moment;
                Bounds area = AreaOf(subject);
                sheet.Add(Snapshot.Of(scene, area, FramePixels / area.Size.X), $"{template.Name} {moment:0.00}");
                if (moment == Moments[1])
                {
                    all.Add(Snapshot.Of(scene, area, FramePixels / area.Size.X), template.Name);
                }
            }

            if (host.Errors.Count > 0)
            {
                throw new ContentException($"{item}: {host.Errors[0]}");
            }

            sheet.Save(Path.Combine(folder, template.Name + ".png"));
        }

        all.Save(Path.Combine(folder, "all.png"));
        return names.Length;
    }

    protected abstract bool Shows(string item);

    /// <summary>Takes a copy from the pool and sets it going on the cell.</summary>
    protected abstract Node Start(Template template, Cell cell);

    protected abstract Bounds AreaOf(Node subject);

    /// <summary>Begins a battle of which nothing is drawn, and gives a cell in the middle.</summary>
    private static Cell LayOutField(BattleHost host)
    {
        host.Begin(BattleHost.PlainStage(MapType.五路黑夜));
        Array.ForEach(host.All<Renderer>(), renderer => renderer.Enabled = false);
        return CellManager.Instance.GetCellByPoint(4, 2)!;
    }
}
