/*
 * Launches the game, stops at several stages, and looks at every object then loaded and at every
 * template. CheckWhatIsLoaded passes each component to Check, which has Inventory list its fields
 * and those of the records inside it, and tests each one. The same walk gathers the animator
 * graphs against which CheckNamesInCode compares the names found in compiled code, so that step
 * has to come last. Faults are collected through Require and reported together at the end.
 */
using System.Collections;
using System.Reflection;

namespace Breakwater.Tests;

/// <summary>Follows every reference in every scene and template, so that a broken link fails here and not in play.</summary>
public sealed class ReferenceTests
{
    /// <summary>
    /// Reflection reads these with no instance, so each public field of Layer must be static and
    /// unbox to an int.
    /// </summary>
    private static readonly HashSet<int> Layers = [.. typeof(Layer).GetFields().Select(field => (int)field.GetValue(null)!)];

    /// <summary>What looks like a broken link and is none.</summary>
    private static readonly string[] Excused =
    [
        // Filled in by the rules, before the first use.
        "AnimationController.weaponController", "BodyPartDamageReciever.RerouteEntity", "CameraMode.Target", "EffectArea.TriggerCollider",
        "Player.dontGoThroughThings", "PlayerInitializer.SpawnPos", "ShopCategory.Container", "ShopElement.GameItem",
        "UIWeaponHelper.Button", "UIWeaponHelper.ButtonIcon", "WeaponController.Owner",

        // Read only for a transformer; for the hero's boards and not the buttons' rows; for a row that has a quest.
        "Human.Transformer", "Prop.mainModel", "Prop.propObject", "QwestUIRecord.Background", "QwestUIRecord.Status",

        // The sample zombie has no graph, and each ride has a graph of its own.
        "Injured", "BiCycle",

        // Promotions get their handlers with the downloaded list.
        "App", "Get", "MenuPromotion(Clone)",
    ];

    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compared by reference, because records are equal by value: of two records with the same
    /// contents, the second would otherwise go unchecked.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Filled by both Check methods at every stage, and read by CheckNamesInCode.
    /// </summary>
    private readonly HashSet<AnimatorGraph> graphs = [];

    /// <summary>Each fault, with the first place that shows it.</summary>
    private readonly SortedDictionary<string, string> faults = new(StringComparer.Ordinal);

    [Fact]
    public void EveryReferenceLeadsSomewhere()
    {
        using var play = Playthrough.Launch();
        CheckWhatIsLoaded();
        play.Click("Accept").UntilMenu();
        CheckWhatIsLoaded();
        Scenes.LoadNow(BenchmarkScene.Definition);
        play.Frames();
        CheckWhatIsLoaded();

        using var city = Playthrough.InCity().OpenShop();
        // Called for its effect: it builds the templates that are made only on demand, so that the
        // next check finds them in Template.All.
        Inventory.CityTemplates();
        CheckWhatIsLoaded();
        CheckNamesInCode();
        // The first world is made current again before the two playthroughs are disposed, the city
        // first, as using declarations unwind in reverse.
        play.World.MakeCurrent();

        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => $"{fault.Key} ({fault.Value})")));
    }

    /// <summary>
    /// "Item" must match in case while the ending need not: NeededItemID counts, itemId does not.
    /// </summary>
    private static bool IsItemId(FieldInfo field) => field.FieldType == typeof(int)
        && field.Name.Contains("Item", StringComparison.Ordinal)
        && field.Name.EndsWith("Id", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Another press target on the same object counts as an answer, unless it is itself a control.
    /// </summary>
    private static bool DoesNothing(Button button) =>
        button is { Interactable: true, WantsClicks: false } && !button.Object.GetAll<IPressTarget>().Exists(other => other is not Control);

    private void CheckWhatIsLoaded()
    {
        foreach (SceneObject item in Scenes.Roots().Concat(Template.All).SelectMany(root => root.Tree()).ToList())
        {
            Require(Layers.Contains(item.Layer), $"Layer {item.Layer} has no name", item.Path);
            foreach (Component component in item.Components)
                Check(component);
        }
    }

    private void Check(Component component)
    {
        string path = component.Object.Path;
        // FieldsOf yields nothing for an object already in seen, so fields are judged as they
        // stand at the first visit, even if they are wired later. The button and animator checks
        // below are repeated at each stage.
        foreach ((FieldInfo field, object? value) in Inventory.FieldsOf(component, seen))
            Check(field, value, path);

        // A template's buttons get their handlers when it is copied.
        if (component is Button button && button.Object.Scene is not null)
            Require(!DoesNothing(button), $"Nothing answers the button {button.Object.Name}", path);
        if (component is Animator { Graph: { } graph } animator)
        {
            graphs.Add(graph);
            Require(!animator.UnboundChannels.Any(), $"{graph.Name} moves {animator.UnboundChannels.FirstOrDefault()}, not found", path);
        }
    }

    private void Check(FieldInfo field, object? value, string path)
    {
        // The declaring type is used, so an inherited field is reported, and has to be excused,
        // under its base class.
        string name = $"{field.DeclaringType!.Name}.{field.Name}";
        NullabilityInfo declared = nullability.Create(field);
        Require(value is not null || declared.ReadState != NullabilityState.NotNull, $"{name} is not wired", path);
        // The element type comes from an array's ElementType or a list's first type argument; a
        // list with neither is not checked for gaps.
        if (value is IList list && (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } element)
            Require(element.ReadState != NullabilityState.NotNull || !list.Cast<object?>().Contains(null), $"{name} has a gap", path);
        // An id of 0 stands for no item and is passed over.
        if (IsItemId(field) && value is int id and not 0)
            Require(ItemsManager.Instance.GetItem(id) is not null, $"{name} names item {id}, which is not in the catalogue", path);
        if (value is AnimatorGraph graph)
            graphs.Add(graph);
    }

    private void CheckNamesInCode()
    {
        MethodInfo hash = typeof(Animator).GetMethod(nameof(Animator.Hash))!;
        // Names become parameters in two ways, through Hash or by a string's implicit conversion,
        // so both methods are searched for.
        MethodInfo conversion = typeof(ParameterId).GetMethod("op_Implicit", [typeof(string)])!;
        var parameters = Inventory.TextsPassedTo(hash, conversion).ToList();
        // Without this, a search that found no calls at all would pass unnoticed.
        Assert.NotEmpty(parameters);
        foreach ((string caller, string name) in parameters)
            Require(graphs.Any(graph => graph.HasParameter(name)), $"No graph declares {name}", caller);

        // An entry without a clip is dropped, so a name or kind that has nothing else is reported.
        var sounds = PointSoundManager.Instance!.AudioClips.FindAll(sound => sound.clip is not null);
        MethodInfo byName = typeof(PointSoundManager)
            .GetMethod(nameof(PointSoundManager.PlaySoundAtPoint), [typeof(Vector3), typeof(string)])!;
        foreach ((string caller, string name) in Inventory.TextsPassedTo(byName))
            Require(sounds.Exists(sound => sound.name == name), $"No sound is named {name}", caller);
        foreach (TypeOfSound kind in Enum.GetValues<TypeOfSound>())
            Require(sounds.Exists(sound => sound.type == kind), $"No sound is of the kind {kind}", nameof(PointSounds));
    }

    /// <summary>
    /// A fault is excused when any whole word of it is in Excused: "Prop.mainModel is not wired" is
    /// dropped because of its first word, whatever the rest says. The wording of faults therefore
    /// matters, as names must stand between spaces. TryAdd keeps the first place for a fault that
    /// recurs.
    /// </summary>
    private void Require(bool holds, string fault, string place)
    {
        if (!holds && !fault.Split(' ').Intersect(Excused).Any())
            faults.TryAdd(fault, place);
    }
}
