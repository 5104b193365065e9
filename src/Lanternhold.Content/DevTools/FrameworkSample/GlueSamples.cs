/*
 * Provides more named demonstrations for FrameworkSampleScene, in the same form as ActionSamples:
 * a name and a method that fills a tile. The builders set up tokens and components at once and
 * leave the changes to the steps given to tile.Cycle. Resetters save their state before those
 * steps are handed over, and detectors get their handlers before they are first reset.
 */
using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.WYX.Core.HelperComponent;
using Lanternhold.WYX.DevTool;
using Lanternhold.WYX.DevTool.SceneViewUtility;

namespace Lanternhold.Content;

/// <summary>Samples of the components that scenes are wired with: call groups, sounds, detectors, resetters and re-parenting.</summary>
internal static class GlueSamples
{
    public static IEnumerable<(string Name, Action<SampleTile> Build)> All =>
    [
        (nameof(ActionGroupInvoker), Groups),
        (nameof(TextUiAllCapp), Capitals),
        (nameof(TransformRootSetter), Rooted),
        ("Scale, shown resetters", Restore),
        ("Child count, shown", Count),
        ("Sound triggers", Bell),
    ];

    private static void Groups(SampleTile tile)
    {
        var token = tile.Token();
        // The steps reach the groups in two ways, by name and by number. Number 1 is the second
        // entry, "right", so reordering the list changes what the second step does.
        var invoker = tile.Root.Add(new ActionGroupInvoker
        {
            actionGroups =
            [
                new("left", [() => token.LocalPosition = new Vector3(-0.35f, 0f, 0f)]),
                new("right", [() => token.LocalPosition = new Vector3(0.35f, 0f, 0f)]),
            ],
        });
        tile.Cycle(() => invoker.InvokeActionGroupByName("left"), () => invoker.InvokeActionGroupById(1));
    }

    private static void Capitals(SampleTile tile)
    {
        var label = tile.Root.WorldCanvas("Canvas").Label(Style.Title.Sized(30), "", Center(120, 50));
        var capitals = label.Node.Add(new TextUiAllCapp());
        // The text is put back to small letters first, so that the capitals step has something to
        // change.
        tile.Cycle(() => label.Text = "hush", capitals.ToAllCap);
    }

    /// <summary>Both gems are made inside a turning hub; the one with the setter lives at the root and stays put.</summary>
    private static void Rooted(SampleTile tile)
    {
        var hub = tile.At(0f, 0f);
        hub.Add(new Rotator { angularSpeed = new Vector3(0f, 0f, 90f) });
        // With the world placement not kept, the offset of 0.3 is measured from the hub, and the
        // gem circles it at that distance.
        tile.Token(0.3f, 0f).SetParent(hub, keepWorldPlacement: false);
        var still = tile.Token(-0.3f, 0f);
        still.SetParent(hub, keepWorldPlacement: false);
        // Added after the gem has joined the hub, so that there is a parent to leave.
        still.Add(new TransformRootSetter());
    }

    private static void Restore(SampleTile tile)
    {
        var token = tile.Token();
        var scale = tile.Root.Add(new LocalScaleResetter { transforms = [token] });
        // The resetter sits on the tile's root and not on the token, so it stays active while the
        // token is switched off.
        var shown = tile.Root.Add(new SelfActivationResetter { transforms = [token] });
        scale.SaveCurrentState();
        shown.SaveCurrentState();
        // The last step undoes both changes, so the growth by 1.4 does not build up from one round
        // to the next.
        tile.Cycle(() => token.LocalScale *= 1.4f, () => token.SetActive(false), () =>
        {
            scale.ResetToLastSavedState();
            shown.ResetToLastSavedState();
        });
    }

    /// <summary>A frame comes when the holder gains or loses a gem, and goes when the holder is switched off and on.</summary>
    private static void Count(SampleTile tile)
    {
        var holder = tile.At(-0.45f, 0f);
        // The holder stands 0.45 left of the tile's middle and the offset of 0.45 brings the frame
        // back, so it is centred on the tile.
        var frame = tile.Root.Add(new RectangleGizmosIllustrator { TargetTransform = holder, size = new Vector2(1.2f, 0.6f), offset = new Vector2(0.45f, 0f) });
        var children = holder.Add(new NumberOfChildTransformChangeDetector());
        var shown = holder.Add(new GameObjectActiveChangeDetector());
        children.ChangeDetected += _ => frame.shouldDrawGizmos = true;
        shown.ChangeDetected += _ => frame.shouldDrawGizmos = false;
        children.Reset();
        shown.Reset();
        tile.Cycle(() => Regroup(tile, holder), () =>
        {
            // The holder is switched off and straight on again, so it ends active with its gems
            // still in place, having changed state on the way.
            children.Reset();
            holder.SetActive(false);
            holder.SetActive(true);
            shown.Reset();
        });
    }

    /// <summary>
    /// Adds a gem on each call until there are three, at 0, 0.3 and 0.6 from the holder; the next
    /// call clears them all and adds none.
    /// </summary>
    private static void Regroup(SampleTile tile, Node holder)
    {
        const int MostGems = 3;
        if (holder.Children.Count >= MostGems)
        {
            // Loops over a copy, because destroying a gem can change the list of children during
            // the loop.
            foreach (var gem in holder.Children.ToList())
            {
                gem.Destroy();
            }

            return;
        }

        // The count is read before the gem joins, so the first one lands at 0. The offset stays
        // local to the holder because the world placement is not kept.
        var added = tile.Token(0.3f * holder.Children.Count, 0f);
        added.SetParent(holder, keepWorldPlacement: false);
    }

    /// <summary>The bell swings while its sound plays and comes to rest when the sound is over.</summary>
    private static void Bell(SampleTile tile)
    {
        var bell = tile.Token(picture: Icons.Notifications);
        // The sound trigger and the random chimes both play through this one source, while the
        // effect trigger below is given a clip and no source.
        var source = bell.Add(new AudioSource { Clip = Resources.Sound("Sounds/gem")! });
        var sound = bell.Add(new SoundTriggerer { audioSource = source, onStop = [() => bell.LocalRotation = 0f] });
        var chimes = bell.Add(new RandomAudioSource { audioSource = source, audioClips = [Resources.Sound("Sounds/coins")!, Resources.Sound("Sounds/click")!] });
        var ring = bell.Add(new SoundFxTriggerer { audioClip = Resources.Sound("Sounds/coins")!, interval = 3f });
        tile.Cycle(
            () =>
            {
                // Tilts the bell before the sound starts; onStop is what sets the angle back to 0.
                bell.LocalRotation = 20f;
                sound.TriggerSound();
            },
            chimes.Play,
            ring.PlayFxSound);
    }
}
