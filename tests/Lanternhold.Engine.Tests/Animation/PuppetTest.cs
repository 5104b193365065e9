namespace Lanternhold.Engine.Tests;

/// <summary>A three-part figure with whatever clips the test gives it. The hand is drawn first, though it hangs on the arm.</summary>
public abstract class PuppetTest() : CoreTest(ownAssets: true)
{
    protected Figure Draw(string script, string name = "puppet")
    {
        WriteAsset($"Art/{name}.svg", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -50 60 50">
              <metadata>{script}</metadata>
              <g id="hand" data-pivot="30 -40" data-on="arm"><circle cx="30" cy="-40" r="4" fill="red"/></g>
              <g id="body"><rect x="-10" y="-40" width="20" height="40" fill="url(#form-4080c0)"/></g>
              <g id="arm" data-pivot="10 -40"><rect x="10" y="-42" width="14" height="4"/></g>
            </svg>
            """);
        return Figure.Load($"Art/{name}")!;
    }

    protected Animator Show(string script)
    {
        var node = Node.Create("Puppet");
        node.Add(new FigureRenderer { Figure = Draw(script) });
        return node.Add(new Animator());
    }
}
