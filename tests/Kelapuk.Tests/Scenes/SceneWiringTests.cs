using System.Reflection;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Scenes;

/// <summary>
/// A wired reference is declared non-nullable and set by the scene builder; one left unset would
/// surface as a null-reference crash somewhere far from the builder. Every scene of the table is built and
/// started, a copy of every template its components hold is made, and each game component's non-nullable
/// reference fields are read.
/// </summary>
public class SceneWiringTests
{
    private static readonly SceneRegistry Table = SceneTable.Create();

    public static TheoryData<string> Scenes() => new(Table.Names);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_required_reference_of_every_component_is_set_once_the_scene_has_started(string name)
    {
        var game = new HeadlessGame(Table, name);
        // Some components find a reference of their own object at scene start, as their design has it.
        game.Frame();
        var scene = game.Scene;
        var unset = new List<string>();
        var templates = new HashSet<GameObjectTemplate>();
        foreach (var component in scene.Objects.SelectMany(o => o.Components).ToList())
            unset.AddRange(Unset(component, templates));
        foreach (var template in templates)
            foreach (var component in scene.Instantiate(template, default).Components)
                unset.AddRange(Unset(component, templates: null).Select(u => $"{u} (a copy of {template.Name})"));
        Assert.Empty(unset);
    }

    private static readonly NullabilityInfoContext Nullability = new();

    private static IEnumerable<string> Unset(Component component, HashSet<GameObjectTemplate>? templates)
    {
        var type = component.GetType();
        // The engine's own components come with their defaults; the game's are wired by its builders.
        if (type.Assembly == typeof(Component).Assembly) yield break;
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsValueType || field.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))) continue;
                var value = field.GetValue(component);
                if (value is GameObjectTemplate template) templates?.Add(template);
                if (value == null && Nullability.Create(field).WriteState == NullabilityState.NotNull)
                    yield return $"{component.GameObject.Name}: {t.Name}.{field.Name}";
            }
        }
    }
}
