/*
 * Step moves the bodies, changes Stamp so that cached bounds expire, then collects the new
 * contacts and only afterwards delivers them. The split matters because Touched handlers may
 * activate or deactivate colliders, which changes Layers and listeners through Add and Remove; by
 * then the loops over those lists are done.
 */
namespace Starbloom.Engine;

/// <summary>Moves bodies and reports the contacts that began.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>
    /// The colliders whose Touching list exists; only they are tested as the own side of a contact.
    /// </summary>
    private readonly List<Collider> listeners = [];
    /// <summary>
    /// Scratch list, refilled for each listener.
    /// </summary>
    private readonly List<(Collider Other, int Life)> touchingNow = [];
    private readonly List<(Collider Own, int OwnLife, Collider Other, int OtherLife)> contacts = [];

    public List<Body> Bodies { get; } = [];

    public List<ColliderLayer> Layers { get; } = [];

    /// <summary>Changes whenever colliders must be measured anew.</summary>
    public long Stamp { get; private set; }

    /// <summary>
    /// Touching must be settled before this call, since Remove decides by the same test whether to
    /// take the collider out of listeners.
    /// </summary>
    public void Add(Collider collider)
    {
        LayerNamed(collider.Layer).Colliders.Add(collider);
        if (collider.Touching != null)
        {
            listeners.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        LayerNamed(collider.Layer).Colliders.Remove(collider);
        if (collider.Touching != null)
        {
            listeners.Remove(collider);
        }
    }

    public void Step(App app)
    {
        foreach (Body body in Bodies)
        {
            body.Move(app.Delta);
        }

        // Comes after the moves so that bounds are measured at the new places, and also runs at
        // zero Delta so that queries don't keep old ones.
        Stamp++;
        if (app.Delta > 0)
        {
            FindContacts();
            DeliverContacts(app);
        }
    }

    private void FindContacts()
    {
        foreach (ColliderLayer layer in Layers)
        {
            layer.Measure();
        }

        foreach (Collider own in listeners)
        {
            touchingNow.Clear();
            foreach (ColliderLayer layer in Layers)
            {
                if (layer.Name != own.Layer || layer.Name == "")
                {
                    layer.AddTouching(own, touchingNow);
                }
            }

            foreach ((Collider other, int life) in touchingNow)
            {
                // The pair includes Life, so a collider that was deactivated and came back since
                // the last step counts as a new touch.
                if (!own.Touching!.Contains((other, life)))
                {
                    contacts.Add((own, own.Life, other, life));
                }
            }

            // Keeping just this step's touches lets a pair that has parted be reported again when
            // it next meets.
            own.Touching!.Clear();
            own.Touching.AddRange(touchingNow);
        }
    }

    /// <summary>A contact is dropped when an earlier one ended either side, even if that side is in use again.</summary>
    private void DeliverContacts(App app)
    {
        foreach ((Collider own, int ownLife, Collider other, int otherLife) in contacts)
        {
            ListView<Component> components = own.Node.Components;
            // Checked again before each component, because the previous handler may have
            // deactivated either side or begun to leave the scene.
            for (int i = 0; i < components.Count && own.Life == ownLife && other.Life == otherLife && !app.IsLeavingScene; i++)
            {
                components[i].Touched(other);
            }
        }

        contacts.Clear();
    }

    private ColliderLayer LayerNamed(string name)
    {
        foreach (ColliderLayer layer in Layers)
        {
            if (layer.Name == name)
            {
                return layer;
            }
        }

        // A layer comes into being with its first collider and stays in the list when it empties.
        Layers.Add(new ColliderLayer(name));
        return Layers[^1];
    }
}
