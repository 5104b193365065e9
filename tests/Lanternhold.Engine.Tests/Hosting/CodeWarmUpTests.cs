using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Lanternhold.Engine.Tests;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void After_the_warm_up_the_library_code_over_our_own_value_types_needs_no_compiling()
    {
        CodeWarmUp.Start(typeof(CodeWarmUpTests).Assembly);
        while (!CodeWarmUp.IsDone)
        {
            Thread.Sleep(10);
        }

        // Only the list's code is counted: not the method that uses it, nor the record, which the game has compiled ahead.
        RuntimeHelpers.PrepareMethod(((Func<int, int>)TotalOfMarks).Method.MethodHandle);
        RuntimeHelpers.PrepareMethod(((Func<int, int>)PlaceOfMiddleMark).Method.MethodHandle);
        foreach (var method in typeof(Mark).GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        RuntimeHelpers.PrepareMethod(typeof(Mark).GetConstructor([typeof(int)])!.MethodHandle);
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);

        int total = TotalOfMarks(10);
        int middle = PlaceOfMiddleMark(40);

        Assert.Equal((45, 20, 0L), (total, middle, JitInfo.GetCompiledMethodCount(currentThread: true) - before));
    }

    /// <summary>Adds, inserts, counts and walks a list of records, the way the game's code uses its lists.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int TotalOfMarks(int count)
    {
        var marks = new List<Mark>();
        for (int i = 0; i < count; i++)
        {
            marks.Insert(marks.Count / 2, new Mark(i));
            marks.Add(new Mark(0));
        }

        var total = 0;
        foreach (var mark in marks)
        {
            total += mark.Value;
        }

        return total;
    }

    /// <summary>
    /// Sorts names by a key and looks a record up, the way the game's code does: the library picks its sorter and its
    /// comparer for them at run time, and no instruction names those.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int PlaceOfMiddleMark(int count)
    {
        var keys = new long[count];
        var names = new string[count];
        var marks = new List<Mark>();
        for (int i = 0; i < count; i++)
        {
            keys[i] = count - i;
            names[i] = nameof(Mark);
            marks.Add(new Mark(i));
        }

        keys.AsSpan().Sort(names.AsSpan());
        return marks.IndexOf(new Mark(count / 2));
    }

    private readonly record struct Mark(int Value);
}
