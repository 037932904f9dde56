namespace Ombrel.Game;

/// <summary>The portraits of a story's guests: their models, without any of their behaviour.</summary>
public static class StoryGuests
{
    static readonly string[] Models =
    [
        "pet-glimmer",
        "pet-cinder",
        "pet-hoot",
        "pet-puddle",
        "boss-bramblehorn",
        "boss-rimewing",
        "boss-scarab",
        "boss-bogmother",
        "boss-dusk-king",
    ];

    public static IEnumerable<Template> Templates =>
        Models.Select(model => new Template($"speaker-{model}", () => Model.Create(model)));
}
