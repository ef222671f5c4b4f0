namespace Starbloom.Editor;

/// <summary>One part of the check command. It runs in a headless app with no scene, whose logged errors count too.</summary>
internal interface IContentCheck
{
    void Run(ContentStore content, Problems problems);
}
