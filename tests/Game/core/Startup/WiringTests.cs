/*
 * Uses reflection to find public fields that are declared non-nullable but are null in the running
 * main scene. UnsetSettingsOf does the search for one component, and the tests apply it to the
 * entry, to the scene's components and to the templates its resource shells load.
 */
using System.Reflection;

namespace Orlimo.Game.Tests;

public class WiringTests
{
    private static readonly NullabilityInfoContext Nullability = new();

    [Fact]
    public void EveryReferenceOfTheEntryIsSetAndLiesInTheScene() => Play.InMain(player =>
    {
        Assert.Empty(UnsetSettingsOf(player.Entry));
        Assert.All(typeof(Entry).GetFields(), field =>
        {
            var value = field.GetValue(player.Entry);
            // A field may hold a scene object or a component, whose owner is then checked; values
            // of other types are passed over.
            if ((value as SceneObject ?? (value as Component)?.Owner) is { } placed)
                Assert.True(placed.Scene is not null, $"{field.Name} is in no scene.");
        });
    });

    [Fact]
    public void NoComponentOfTheSceneOrOfItsLoadedTemplatesLacksARequiredSetting() => Play.InMain(_ =>
    {
        var templates = Scenes.FindAll<ResourceObject>(includeInactive: true)
            .SelectMany(shell => Prototypes.Load(shell.resourcePath)!.FindAllInChildren<Component>(includeInactive: true));
        var unset = Scenes.FindAll<Component>(includeInactive: true).Concat(templates).SelectMany(UnsetSettingsOf);
        Assert.Equal("", string.Join(", ", unset.Distinct()));
    });

    private static IEnumerable<string> UnsetSettingsOf(Component component) =>
        from setting in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where setting.GetValue(component) is null && Nullability.Create(setting).ReadState == NullabilityState.NotNull
        where !FindsItsOwnText(setting.DeclaringType!)
        select $"{component.GetType().Name}.{setting.Name}";

    /// <summary>
    /// A field's declaring type is a closed generic such as ValueDisplayer&lt;int&gt;, which does
    /// not equal the open type, but the two share one Name.
    /// </summary>
    private static bool FindsItsOwnText(Type type) =>
        type.Name == typeof(ValueDisplayer<>).Name || type.Name == typeof(FormattedDisplayer<>).Name;
}
