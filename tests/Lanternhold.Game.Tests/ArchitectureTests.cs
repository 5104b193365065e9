/*
 * Guards the layering of the projects and the ban on assignable static state. References are read
 * from the project files, while the window library and static fields are looked for in the built
 * assemblies through reflection. The static field search is itself tested against Offender, a
 * small type that breaks the rule on purpose.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Lanternhold.Tests;

/// <summary>Holds the projects to the shape that docs/architecture.md describes.</summary>
public class ArchitectureTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The order is the rule itself: a layer's index is its rank, and it may reference only names
    /// that stand before it. A new project has to be entered at its proper height.
    /// </summary>
    private static readonly string[] BottomToTop = ["Engine", "Platform", "Game", "Content", "Desktop", "Playtest"];

    [Fact]
    public void ReferencesRunOneWay()
    {
        var root = Path.GetDirectoryName(AssetFiles.ShippedFolder)!;
        foreach (var (rank, layer) in BottomToTop.Index())
        {
            var folder = Path.Join(root, layer == "Playtest" ? "tools" : "src", $"Lanternhold.{layer}");
            var project = XDocument.Load(Path.Join(folder, $"Lanternhold.{layer}.csproj"));
            // Split at the dots, a path ending in Lanternhold.Engine.csproj has Engine as its last
            // part but one.
            var referenced = project.Descendants("ProjectReference").Select(item => item.Attribute("Include")!.Value.Split('.')[^2]);

            // Game has rank 2 and may use Engine and Platform; Engine has rank 0, so its allowed
            // range is empty and any project reference fails.
            Assert.All(referenced, name => Assert.Contains(name, BottomToTop[..rank]));
        }
    }

    [Theory]
    [InlineData("Engine")]
    [InlineData("Platform")]
    [InlineData("Game")]
    [InlineData("Content")]
    public void OnlyTheHostKnowsAboutTheWindow(string layer) =>
        Assert.DoesNotContain(Load(layer).GetReferencedAssemblies(), name => name.Name!.StartsWith("Raylib"));

    [Theory]
    [InlineData("Platform")]
    [InlineData("Game")]
    [InlineData("Content")]
    public void NoStaticFieldCanBeAssigned(string layer) => Assert.Empty(AssignableStatics(Load(layer).GetTypes()));

    /// <summary>
    /// The three are the plain field and the hidden fields behind the event and the settable
    /// property, which reflection reports as ordinary static fields.
    /// </summary>
    [Fact]
    public void PropertiesAndEventsCountAsFields() => Assert.Equal(3, AssignableStatics([typeof(Offender)]).Count());

    private static Assembly Load(string layer) => Assembly.Load($"Lanternhold.{layer}");

    // The compiler keeps its cached delegates in types of its own; they hold no state of the game.
    private static IEnumerable<string> AssignableStatics(Type[] types) =>
        from type in types
        where !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(Statics)
        where !field.IsInitOnly && !field.IsLiteral
        select $"{type.FullName}.{field.Name}";

    private static class Offender
    {
        public static int Field = 1;

        public static event Action Event = () => Event?.Invoke();

        public static int Property { get; set; }

        /// <summary>
        /// A property without a setter has a readonly field behind it, so it is not counted,
        /// although the content of the slot can still change.
        /// </summary>
        public static AppSlot<int> Slot { get; } = new();
    }
}
