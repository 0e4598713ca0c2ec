namespace Core;

/// <summary>Hosts the routines that must outlive whoever starts them, or that have no component of their own.</summary>
public sealed class CoroutineManager(Node node) : Singleton<CoroutineManager>(node)
{
    public static Routine RunCoroutine(IEnumerable<Wait> routine) => instance.StartRoutine(routine);

    public static Routine RunCoroutine(Func<IEnumerable<Wait>> create) => RunCoroutine(create());

    public static Routine RunCoroutine<T>(Func<T, IEnumerable<Wait>> create, T argument) =>
        RunCoroutine(create(argument));

    public static Routine RunCoroutine<T1, T2>(Func<T1, T2, IEnumerable<Wait>> create, T1 first, T2 second) =>
        RunCoroutine(create(first, second));

    public static Routine RunCoroutine<T1, T2, T3>(
        Func<T1, T2, T3, IEnumerable<Wait>> create,
        T1 first,
        T2 second,
        T3 third
    ) => RunCoroutine(create(first, second, third));
}
