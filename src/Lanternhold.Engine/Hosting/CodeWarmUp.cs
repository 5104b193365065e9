using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Lanternhold.Engine;

/// <summary>
/// Has the runtime compile, on a few threads of its own, the code that cannot be compiled ahead: the library's generic code
/// over the game's own value types (lists and tables of its records, sorts, queries), and the library's vector maths, which
/// is compiled for the processor it runs on. It reads the instructions of every method in the game's assemblies for the
/// vector maths and for the generic methods and types that they name with a value type among their arguments, compiles each
/// such method, every method of each such type and of the types nested in it, and then what the instructions
/// of those name in turn, a few calls deep, with the comparers and sorters that the library picks for those types at run
/// time. The first frames that use them then find them compiled.
/// </summary>
public static class CodeWarmUp
{
    private const int CallsDeep = 3;

    /// <summary>Enough threads to finish well before a player can reach a battle, leaving most processors to the game.</summary>
    private static readonly int Threads = Math.Clamp((Environment.ProcessorCount - 1) / 2, 1, 4);

    private static readonly Lock Gate = new();
    private static readonly List<Task> Helpers = [];
    private static Task? running;

    // The walk's share of work, while it lasts, for the threads that join it.
    private static Action? share;
    private static bool widened;

    /// <summary>
    /// Starts the warm-up, once in a process, of <paramref name="program"/> and the assemblies that it uses whose names begin
    /// as its own does.
    /// </summary>
    public static void Start(Assembly program)
    {
        lock (Gate)
        {
            running ??= Task.Factory.StartNew(() => Run(OursFrom(program)), TaskCreationOptions.LongRunning);
        }
    }

    /// <summary>
    /// Lets the warm-up take a few more threads, once the launch is over: during it, they would hold up the launch's own
    /// compiling more than they gain. Any thread may call it, as often as it likes.
    /// </summary>
    public static void Widen()
    {
        lock (Gate)
        {
            widened = true;
            StartHelpers();
        }
    }

    /// <summary>Whether no warm-up is running: none was started, or it has ended.</summary>
    public static bool IsDone
    {
        get
        {
            lock (Gate)
            {
                return running is null || running.IsCompleted;
            }
        }
    }

    private static List<Assembly> OursFrom(Assembly program)
    {
        var family = program.GetName().Name!.Split('.')[0] + ".";
        var ours = new List<Assembly> { program };
        for (var next = 0; next < ours.Count; next++)
        {
            var used = ours[next].GetReferencedAssemblies().Where(name => name.Name!.StartsWith(family, StringComparison.Ordinal));
            foreach (var name in used.Where(name => ours.All(known => known.GetName().Name != name.Name)))
            {
                ours.Add(Assembly.Load(name));
            }
        }

        return ours;
    }

    /// <summary>
    /// The methods are shared out among the threads, each taking the next that none has begun; a method or type that two of
    /// them reach is compiled by whichever gets there first.
    /// </summary>
    private static void Run(List<Assembly> assemblies)
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        MethodBase[] methods = [.. assemblies.SelectMany(TypesOf).Where(type => !type.ContainsGenericParameters).SelectMany(MethodsOf)];
        var walk = new Walk();
        var next = -1;
        void Share()
        {
            for (var index = Interlocked.Increment(ref next); index < methods.Length; index = Interlocked.Increment(ref next))
            {
                walk.Read(methods[index], depth: 0);
            }
        }

        lock (Gate)
        {
            share = Share;
            StartHelpers();
        }

        Share();
        Task[] helpers;
        lock (Gate)
        {
            share = null;
            helpers = [.. Helpers];
        }

        Task.WaitAll(helpers);
    }

    private static void StartHelpers()
    {
        if (widened && share is { } work && Helpers.Count == 0)
        {
            for (var helper = 1; helper < Threads; helper++)
            {
                Helpers.Add(Task.Factory.StartNew(() =>
                {
                    Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
                    work();
                }, TaskCreationOptions.LongRunning));
            }
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type)
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        return type.GetMethods(All | BindingFlags.DeclaredOnly).Where(method => !method.IsGenericMethodDefinition && !method.IsAbstract)
            .Cast<MethodBase>().Concat(type.GetConstructors(All));
    }

    /// <summary>Whether a type holds a value type among its arguments, so that the library's code for it is its own.</summary>
    private static bool HasValueArgument(Type type) =>
        type.IsConstructedGenericType && type.GetGenericArguments().Any(argument => argument.IsValueType || HasValueArgument(argument));

    private sealed class Walk
    {
        private readonly ConcurrentDictionary<MethodBase, bool> seen = [];
        private readonly ConcurrentDictionary<Type, bool> typesReadied = [];

        public void Read(MethodBase method, int depth)
        {
            var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            foreach (var (op, token) in Instructions.Of(method))
            {
                if (op.OperandType is OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType)
                {
                    Named(method.Module, token, typeArguments, methodArguments, depth);
                }
            }
        }

        private void Named(Module module, int token, Type[]? typeArguments, Type[]? methodArguments, int depth)
        {
            MemberInfo? member;
            try
            {
                member = module.ResolveMember(token, typeArguments, methodArguments);
            }
            catch (Exception fault) when (fault is ArgumentException or TypeLoadException or MissingMemberException
                or BadImageFormatException)
            {
                return;
            }

            switch (member)
            {
                case MethodBase { ContainsGenericParameters: false } method when NeedsOwnCode(method):
                    Ready(method, depth);
                    if (depth == 0)
                    {
                        ReadyType(method.DeclaringType!, depth);
                    }

                    break;
                case Type { ContainsGenericParameters: false } type when depth == 0 && HasValueArgument(type):
                    ReadyType(type, depth);
                    break;
            }
        }

        /// <summary>
        /// Whether the library's code for a method is made as the game runs rather than taken ready-made: its generic code over
        /// the game's value types, and its vector maths, which is compiled for the processor that it finds.
        /// </summary>
        private static bool NeedsOwnCode(MethodBase method) =>
            method.DeclaringType is { } owner && (HasValueArgument(owner) || IsVectorMaths(owner)
                || method is MethodInfo { IsGenericMethod: true } generic
                && generic.GetGenericArguments().Any(argument => argument.IsValueType || HasValueArgument(argument)));

        private static bool IsVectorMaths(Type type) => (type.DeclaringType ?? type).Namespace == "System.Numerics";

        private void ReadyType(Type type, int depth)
        {
            if (!HasValueArgument(type) || !typesReadied.TryAdd(type, true))
            {
                return;
            }

            foreach (var method in MethodsOf(type))
            {
                Ready(method, depth);
            }

            if (type.BaseType is { } parent)
            {
                ReadyType(parent, depth);
            }

            foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (nested.GetGenericArguments().Length == type.GetGenericArguments().Length)
                {
                    TryReadyType(nested, type.GetGenericArguments(), depth);
                }
            }
        }

        private void TryReadyType(Type definition, Type[] arguments, int depth)
        {
            try
            {
                ReadyType(definition.MakeGenericType(arguments), depth);
            }
            catch (ArgumentException)
            {
                // The arguments break one of its constraints: no code is ever made for it.
            }
        }

        private void Ready(MethodBase method, int depth)
        {
            if (method.IsAbstract || method.ContainsGenericParameters || !seen.TryAdd(method, true))
            {
                return;
            }

            try
            {
                var owner = method.DeclaringType!;
                var instantiation = (owner.IsGenericType ? owner.GetGenericArguments() : [])
                    .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                    .Select(type => type.TypeHandle).ToArray();

                // A method that nothing has called or compiled a call to yet has no fixed entry point, and the runtime
                // compiles only a method that has one.
                _ = method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
                ReadyDefaultPick(method, depth);
            }
            catch (Exception fault) when (fault is ArgumentException or NotSupportedException or TypeLoadException
                or BadImageFormatException or InvalidOperationException or MissingMemberException or TargetInvocationException)
            {
                // Code that this process can never run, such as another platform's, is left alone.
                return;
            }

            if (depth < CallsDeep)
            {
                Read(method, depth + 1);
            }
        }

        /// <summary>
        /// A library type's Default, such as the comparer or the sorter for its type arguments, is picked at run time and
        /// built by reflection, so no instruction names the type picked: it is asked for here, and what it gives is readied,
        /// with the type that holds it, whose static set-up runs when it is first asked.
        /// </summary>
        private void ReadyDefaultPick(MethodBase method, int depth)
        {
            if (method is MethodInfo { Name: "get_Default", IsStatic: true } getter && getter.GetParameters().Length == 0
                && getter.DeclaringType is { } owner && HasValueArgument(owner) && getter.Invoke(null, null) is { } picked)
            {
                ReadyType(owner, depth);
                ReadyType(picked.GetType(), depth);
            }
        }
    }
}
