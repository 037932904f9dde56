namespace Ombrel.Game;

/// <summary>The portraits of a story's guests: models, without any of their behaviour.</summary>
public static class StoryGuests
{
    static readonly (string Name, string Model)[] Guests =
    [
        ("glimmer", "pet-glimmer"),
        ("cinder", "pet-cinder"),
        ("hoot", "pet-hoot"),
        ("puddle", "pet-puddle"),
    ];

    public static IEnumerable<Template> Templates =>
        Guests.Select(guest => new Template($"speaker-{guest.Name}", () => Model.Create(guest.Model)));
}
