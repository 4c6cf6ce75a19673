/*
 * Queues what is to happen to components and objects, so that callbacks can ask for changes while
 * lists are being walked. Admit puts a new component in line; RunStarts starts it and lists it for
 * RunUpdates, which drops it once it stops running. Destroy and Remove only enqueue, and
 * RunDestruction does the work.
 */
namespace Cubevolley.Platform;

/// <summary>The starts, updates and destruction of a frame.</summary>
sealed class Lifecycle(Engine engine)
{
    readonly Queue<Component> starting = new();
    readonly List<Component> updating = [];
    readonly Queue<SceneObject> doomedObjects = new();
    readonly Queue<Component> doomedComponents = new();
    readonly PriorityQueue<SceneObject, long> doomedLater = new();

    public void Admit(Component component, bool hasStarted)
    {
        if (hasStarted)
            List(component);
        else
            starting.Enqueue(component);
    }

    public void Destroy(SceneObject doomed, float afterSeconds)
    {
        if (afterSeconds > 0)
            doomedLater.Enqueue(doomed, engine.Clock.GameFrames + GameTime.FramesIn(afterSeconds));
        else
            doomedObjects.Enqueue(doomed);
    }

    public void Remove(Component doomed) => doomedComponents.Enqueue(doomed);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            if (!component.IsRunning)
                continue;
            component.RunStart(engine);
            List(component);
        }
    }

    public void RunUpdates()
    {
        // The count is taken first: a component listed during this pass gets its first update in
        // the next.
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            var component = updating[i];
            if (component.IsReadyToUpdate && !engine.Clock.Freezes(component.Owner))
                engine.Guard(component, static running => running.RunUpdate());
        }

        // The assignment inside the test clears the flag of each one dropped, so List can take it
        // again.
        updating.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public void RunDestruction()
    {
        while (doomedLater.TryPeek(out _, out var due) && due <= engine.Clock.GameFrames)
            doomedObjects.Enqueue(doomedLater.Dequeue());
        // Components go first; an object that their last callbacks doom without delay is still
        // destroyed in this call.
        while (doomedComponents.TryDequeue(out var component))
            component.Owner.RemoveNow(component);
        while (doomedObjects.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    public void Broadcast(Action<Component> message)
    {
        // The filter runs lazily, so a component that an earlier receiver stopped is skipped.
        foreach (var component in Scene.FindAll<Component>().Where(component => component.IsRunning))
            engine.Guard(component, message);
    }

    void List(Component component)
    {
        if (component.IsListed || !component.HasUpdate)
            return;
        component.IsListed = true;
        updating.Add(component);
    }
}
