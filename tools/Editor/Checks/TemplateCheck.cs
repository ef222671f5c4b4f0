using System.Reflection;

namespace Starbloom.Editor;

/// <summary>Every configuration is complete, every template builds, and the clips wait only for what the rules can set.</summary>
internal sealed class TemplateCheck : IContentCheck
{
    public void Run(ContentStore content, Problems problems)
    {
        foreach (PropertyInfo accessor in GameCode.Configurations)
        {
            problems.Try(() => CheckComplete((Asset?)accessor.GetValue(null), problems));
        }

        List<string> documents = [.. content.Names("", ContentStore.DocumentEnding)];
        documents.ForEach(name => problems.Try(() => content.ReadDocument(name)));
        // A kind's record lies in its template, which must build even where another kind inherits it.
        HashSet<string> records = [.. Resources.Loaded.Select(asset => asset.AssetName)];
        foreach (string name in documents.Where(name => records.Contains(name) || !content.Bases.Contains(name)))
        {
            if (!name.StartsWith(Resources.Folder, StringComparison.Ordinal))
            {
                content.GetTemplate(name);
            }
        }

        // Building a template can name more of them.
        var built = new HashSet<Template>();
        while (content.NamedTemplates.FirstOrDefault(built.Add) is { } template)
        {
            problems.Try(() => _ = template.Prototype);
        }

        HashSet<string> texts = GameCode.Texts();
        foreach (ClipSet set in content.LoadedClipSets)
        {
            foreach (string parameter in set.Parameters.Except(texts))
            {
                problems.Add($"{set.Name}{ContentStore.ClipSetEnding}: nothing sets the trigger or flag \"{parameter}\"");
            }
        }
    }

    private static void CheckComplete(Asset? asset, Problems problems)
    {
        foreach (FieldInfo field in asset?.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance) ?? [])
        {
            bool isOptional = new NullabilityInfoContext().Create(field).ReadState == NullabilityState.Nullable;
            bool isSet = field.GetValue(asset) != null;
            problems.AddUnless(isOptional || isSet, $"{asset!.AssetName}.json: \"{field.Name}\" is missing");
        }
    }
}
