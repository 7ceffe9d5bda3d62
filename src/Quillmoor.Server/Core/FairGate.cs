namespace Quillmoor.Server;

/// <summary>
/// A lock that is taken in the order it was asked for, so that a login waits behind the turns already queued and never behind
/// every turn that a busy link asks for after it. The thread that holds it may take it again.
/// </summary>
public sealed class FairGate
{
    readonly object sync = new();
    long nextTicket, serving;
    Thread? owner;
    int depth;

    public Held Enter()
    {
        var me = Thread.CurrentThread;
        lock (sync)
        {
            if (owner == me)
            {
                depth++;
                return new(this);
            }
            var ticket = nextTicket++;
            while (ticket != serving)
                Monitor.Wait(sync);
            (owner, depth) = (me, 1);
            return new(this);
        }
    }

    void Exit()
    {
        lock (sync)
        {
            if (--depth > 0)
                return;
            owner = null;
            serving++;
            Monitor.PulseAll(sync);
        }
    }

    public readonly struct Held(FairGate gate) : IDisposable
    {
        public void Dispose() => gate.Exit();
    }
}
