/*
 * Names the calls components receive, in an order Components.Call relies on.
 */
namespace Quovanel.Engine;

enum Hook
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    /// <summary>
    /// From here on, Components.Call also reaches unstarted components.
    /// </summary>
    Layout,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
    Disable,
    Destroy,
}
