using System.Reflection;
using System.Runtime.ExceptionServices;

namespace ArrowDuel.Ads.Tests;

/// <summary>
/// Stands in for a network's client, or a part of one: every call goes on to the real one, and a watcher sees it,
/// with its arguments and the real answer, and says what to answer instead.
/// </summary>
public class Relay<T> : DispatchProxy where T : class
{
    private T service = null!;
    private Func<string, object?[], object?, object?> watch = null!;

    /// <param name="watch">Given the member's name ("get_" and "add_" included), the arguments and the answer.</param>
    public static T Over(T service, Func<string, object?[], object?, object?> watch)
    {
        var relay = Create<T, Relay<T>>();
        var self = (Relay<T>)(object)relay;
        self.service = service;
        self.watch = watch;
        return relay;
    }

    /// <summary>Notes each call that is no event subscription as "name argument argument...".</summary>
    public static T Noting(T service, List<string> calls) => Over(service, (name, args, answer) =>
    {
        if (!name.StartsWith("add_", StringComparison.Ordinal) && !name.StartsWith("remove_", StringComparison.Ordinal))
            calls.Add(string.Join(" ", [name, .. args]));
        return answer;
    });

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        object? answer;
        try
        {
            answer = targetMethod!.Invoke(service, args);
        }
        catch (TargetInvocationException error) when (error.InnerException is { } inner)
        {
            ExceptionDispatchInfo.Throw(inner);
            throw;
        }
        return watch(targetMethod.Name, args ?? [], answer);
    }
}
