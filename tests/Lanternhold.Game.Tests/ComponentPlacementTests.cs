using System.Reflection;
using System.Reflection.Emit;

namespace Lanternhold.Tests;

/// <summary>
/// Every component of the game is made somewhere in Game or Content: by a template, a scene or the rules at run time.
/// A component that nothing makes is dead weight, unless it is one of the few listed here with the reason it stands alone.
/// </summary>
public sealed class ComponentPlacementTests
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Components that no object carries, each with its reason.</summary>
    private static readonly Dictionary<string, string> StandAlone = new()
    {
        // Screen fitting for devices of many shapes; the window's one view fits itself.
        ["CameraMultiPlatform"] = "the main view fits the window",
        ["CanvasAutoFitScreenSize"] = "the main view fits the window",
        ["CanvasMultiAspectRatio"] = "the main view fits the window",

        // Marker classes with no behaviour at all.
        ["CameraDrag"] = "no behaviour",
        ["GeneralTipInformationPopup"] = "no behaviour",
        ["LoadAllElementAndSegment"] = "no behaviour",
        ["RuneInfoPanelController"] = "no behaviour",
        ["RotateFollowObject"] = "no behaviour",

        // Buttons that would do nothing when pressed; no screen may carry a dead button.
        ["MoreGameButtonController"] = "a tap does nothing",
        ["OpenFBFanpageButtonController"] = "a tap does nothing",

        // What the engine or the kit already does for every object.
        ["UnifiedButton"] = "the pointer reaches only the top-most widget",
        ["UnifiedButtonCanvas"] = "the pointer reaches only the top-most widget",
        ["UnifiedButtonCollider"] = "the pointer reaches only the top-most widget",
        ["UnifiedButtonWholeScreen"] = "the pointer reaches only the top-most widget",
        ["ToggleGroupController"] = "the kit's tabs choose one of a row",
        ["ToggleMemberController"] = "the kit's tabs choose one of a row",
        ["AskToBuyButton"] = "the buttons that drop their caption's outline when grey switch it themselves",
        ["SmartSortingLayer"] = "renderers that sort by height do so in the engine",
        ["AnimationSpeedSetter"] = "the random animator speed setter does the same",
        ["BulletLookAtTarget2"] = "bullets turn each frame with the other look-at",
        ["AudioSourceVolumeOverrider"] = "no battle sound loops, so a pause has nothing to hush",
        ["GeneralObjectPool"] = "the battle's pools serve every template",
        ["GeneralPoolMember"] = "the battle's pools serve every template",

        // Views of offers that the store sells under other tiles, or not at all.
        ["ItemsGroupController"] = "the one offer with gems and items on record grants every hero instead",
        ["MultiHeroesGroupController"] = "its product grants nothing when bought",
        ["SingleHeroGroupController"] = "the single-hero offer fills the same slots itself",
        ["SingleItemGroupController"] = "the reward lists show single items",
        ["ItemQuantityController"] = "the badge of the single-item view",
        ["StoreItemRunePack"] = "its products are sold by the stone pack tiles",
        ["Messages"] = "the notice popup carries every message",
        ["PanelOthers"] = "no screen has a fold-out group",

        // Called only by clip events or editor hooks, which no clip or tool of ours has.
        ["BulletAttackController"] = "no bullet clip raises attack events",
        ["BrightnessShaderValue"] = "no clip sets a brightness",
        ["SetShaderValue"] = "no clip sets a brightness",
        ["SortingLayerSetterForParticle"] = "layers are set where the renderer is made",
        ["SortingLayerSetterForRenderer"] = "layers are set where the renderer is made",
        ["MyParticleScaler"] = "no clip scales its particles",
        ["ParticleCustomController"] = "no effect turns its particles with a target",
        ["EnemySkillActivation"] = "no enemy kind has a timed skill",
        ["ParametersTableChangeDetector"] = "the balancing tool reloads its tables itself",
        ["StraightPath"] = "a path shape that no lane of the firing range flies: their shots all curve",

        // Building blocks of the framework that no part of the game joins.
        ["CollabHub"] = "nothing of the game is a collaborating member",
        ["FirstAwakeService"] = "no scene holds a framework singleton to wake",
        ["OneTimeFixedUpdateService"] = "nothing of the game is served once a frame",
        ["UIRefresherEvent"] = "no refresh pass calls a scene's own listeners",
    };

    [Fact]
    public void Every_component_is_made_somewhere_or_says_why_not()
    {
        var made = MadeComponents();
        var unmade = GameComponents().Where(type => !made.Contains(type)).Select(type => type.Name).ToHashSet();

        string unlisted = string.Join(", ", unmade.Except(StandAlone.Keys).Order());
        string placed = string.Join(", ", StandAlone.Keys.Except(unmade).Order());

        Assert.True(unlisted == "", $"Made nowhere: {unlisted}");
        Assert.True(placed == "", $"Made after all, so no longer stand-alone: {placed}");
    }

    [Fact]
    public void A_component_made_only_through_a_new_constraint_counts_as_made() =>
        Assert.Contains(typeof(Lanternhold.Tutorial.WorldMapTutorialPanel), MadeComponents());

    private static IEnumerable<Type> GameComponents() =>
        from type in Assembly.Load("Lanternhold.Game").GetTypes()
        where type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsGenericTypeDefinition
        where !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))
        select type;

    /// <summary>The components that some code of Game or Content makes, and the bases of those.</summary>
    private static HashSet<Type> MadeComponents()
    {
        var made = new HashSet<Type>();
        foreach (var assembly in new[] { "Lanternhold.Game", "Lanternhold.Content" }.Select(Assembly.Load))
        {
            foreach (var type in assembly.GetTypes())
            {
                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    foreach (var component in Made(method))
                    {
                        for (var kind = component; kind != typeof(Component) && kind is not null; kind = kind.BaseType)
                        {
                            made.Add(kind.IsGenericType ? kind.GetGenericTypeDefinition() : kind);
                        }
                    }
                }
            }
        }

        return made;
    }

    /// <summary>What one method makes: by <c>new</c>, through a <c>new()</c> constraint, or as a singleton found on demand.</summary>
    private static IEnumerable<Type> Made(MethodBase method)
    {
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (var (op, token) in Instructions.Of(method))
        {
            if (op == OpCodes.Newobj || op == OpCodes.Call || op == OpCodes.Callvirt)
            {
                var called = method.Module.ResolveMethod(token, typeArguments, methodArguments)!;
                foreach (var type in MadeBy(called, op == OpCodes.Newobj))
                {
                    yield return type;
                }
            }
        }
    }

    private static IEnumerable<Type> MadeBy(MethodBase called, bool isNew)
    {
        var owner = called.DeclaringType!;
        if (isNew && owner.IsSubclassOf(typeof(Component)))
        {
            yield return owner;
        }

        if (owner.IsGenericType && owner.GetGenericTypeDefinition() == typeof(SingletonMonoBehaviour<>))
        {
            yield return owner.GetGenericArguments()[0];
        }

        if (called is MethodInfo { IsGenericMethod: true, IsGenericMethodDefinition: false } generic)
        {
            var parameters = generic.GetGenericMethodDefinition().GetGenericArguments();
            foreach (var (index, argument) in generic.GetGenericArguments().Index())
            {
                if (argument.IsSubclassOf(typeof(Component)) && parameters[index].GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint))
                {
                    yield return argument;
                }
            }
        }
    }
}
