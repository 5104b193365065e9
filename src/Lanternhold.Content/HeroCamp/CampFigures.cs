/*
 * Registers camp figures and name pictures as factories under the paths that HeroPictures gives,
 * so nothing is drawn at registration. Build makes the template of a hero or a pet alike, and
 * FigureSpot makes the places where groups of such figures stand.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Content;

/// <summary>The heroes and pets as they stand in the camp, and the heroes' names as pictures.</summary>
internal static class CampFigures
{
    public static void Register(Catalog catalog)
    {
        foreach (int heroID in Enumerable.Range(0, HeroId.Count))
        {
            catalog.AddTemplate(HeroPictures.ActionAvatar(heroID), root => Build(root, HeroArt.FigureOf(heroID)));
            // A pet shares its hero's number: the path takes it raised by PetOffset, the figure
            // takes it plain.
            catalog.AddTemplate(HeroPictures.ActionAvatar(heroID + HeroId.PetOffset), root => Build(root, HeroArt.PetFigureOf(heroID)));
            catalog.AddSprite(HeroPictures.Name(heroID), () => NameOf(heroID));
        }
    }

    /// <summary>A spot for figures, at their feet, that enlarges them.</summary>
    public static T FigureSpot<T>(this Node parent, string name, float x, float y, float scale) where T : ActionAvatarGroup, new()
    {
        // The box has no size, so scaling enlarges a figure about its feet and leaves the spot
        // where x and y put it.
        var spot = parent.Box(name, Bottom(0, 0, x, y));
        spot.LocalScale = new Vector3(scale);
        return spot.Add(new T());
    }

    private static Sprite NameOf(int heroID) => Lettering.Of(HeroDescription.Instance.GetHeroName(heroID), Style.Title.Text, Ink.Cream);

    private static void Build(Node root, Figure figure)
    {
        root.Widget().Placement = Center(0, 0);
        root.Add(new FigureRenderer { Figure = figure });
        ShowingOff.Add(root, root.Add(new Animator { UnscaledTime = true }));
        root.Add(new HeroActionAvatarController());
    }
}
