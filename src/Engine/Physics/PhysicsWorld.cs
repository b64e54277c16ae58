namespace Crownfall.Engine.Physics;

/// <summary>
/// The loop's physics. Contacts found during a step are queued and dispatched after it, in the order
/// they were found, so callbacks never run while the simulation is locked.
/// </summary>
internal sealed class PhysicsWorld(GameLoop loop)
{
    readonly List<Action> queuedContacts = [];

    internal void QueueContact(Action dispatch) => queuedContacts.Add(dispatch);

    public void DispatchContacts()
    {
        for (var i = 0; i < queuedContacts.Count; i++)
        {
            try
            {
                queuedContacts[i]();
            }
            catch (Exception e)
            {
                loop.ReportException(null, "contact", e);
            }
        }
        queuedContacts.Clear();
    }
}
