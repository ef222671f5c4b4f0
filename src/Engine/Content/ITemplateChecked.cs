namespace Starbloom.Engine;

/// <summary>A component that connects itself to its template's objects, and objects to mistakes, once all are built.</summary>
public interface ITemplateChecked
{
    void CheckTemplate(Place place);
}
