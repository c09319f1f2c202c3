/*
 * Turns a signal's dispatch into freshly made commands. A new binding registers itself with its
 * signal, and To works out once, as each command is added, which dispatched argument fills which
 * payload property. Run, which the signal calls after its listeners, creates, fills, injects and
 * executes the commands in the order added. InSequence and Once only set flags that Run reads.
 */
namespace Lavo.Engine;

/// <summary>The commands that one context runs, in order, when a signal is dispatched.</summary>
public sealed class CommandBinding
{
    private readonly SignalBase _signal;
    private readonly InjectionBinder _injectionBinder;
    private readonly List<(Type Type, int[] PayloadIndices)> _commands = [];
    private bool _isSequence;
    private bool _isOnce;

    internal CommandBinding(SignalBase signal, InjectionBinder injectionBinder)
    {
        _signal = signal;
        _injectionBinder = injectionBinder;
        signal.Bind(this);
    }

    public CommandBinding To<TCommand>()
        where TCommand : Command
    {
        _commands.Add((typeof(TCommand), MatchPayload(typeof(TCommand))));
        return this;
    }

    /// <summary>A command that fails keeps the later ones from running.</summary>
    public CommandBinding InSequence()
    {
        _isSequence = true;
        return this;
    }

    /// <summary>The binding is removed by its first dispatch.</summary>
    public CommandBinding Once()
    {
        _isOnce = true;
        return this;
    }

    internal void Run(object?[] payload)
    {
        // Unbound before any command runs, so a command that dispatches this signal again does not
        // set the binding off twice.
        if (_isOnce)
            _signal.Unbind(this);

        foreach (var (type, payloadIndices) in _commands)
        {
            try
            {
                var command = Create(type, payloadIndices, payload);
                command.Execute();
                if (_isSequence && command.HasFailed)
                    return;
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    private Command Create(Type type, int[] payloadIndices, object?[] payload)
    {
        var command = (Command)Activator.CreateInstance(type, nonPublic: true)!;
        var properties = InjectionPlan.For(type).Payload;
        for (var i = 0; i < properties.Length; i++)
            properties[i].SetValue(command, payload[payloadIndices[i]]);
        // Injected after the payload is set, because injection can run post-construction methods
        // that read it.
        return _injectionBinder.Inject(command);
    }

    /// <summary>
    /// Each property takes the first free argument type that fits: for a signal of (int, string), a
    /// plan listing a string and then an int gives [1, 0].
    /// </summary>
    private int[] MatchPayload(Type command)
    {
        var untaken = _signal.PayloadTypes.ToArray<Type?>();
        return Array.ConvertAll(InjectionPlan.For(command).Payload, property =>
        {
            var index = Array.FindIndex(untaken, property.PropertyType.IsAssignableFrom);
            if (index < 0)
                throw new InvalidOperationException(
                    $"{_signal.GetType().Name} carries nothing for {command.Name}.{property.Name}.");
            // A taken slot matches nothing more, so two int properties get different arguments.
            untaken[index] = null;
            return index;
        });
    }
}
