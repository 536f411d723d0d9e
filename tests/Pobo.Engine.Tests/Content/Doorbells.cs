// Two components of one name, for the content to tell apart.

namespace Pobo.Engine.Tests.Indoor
{
    internal sealed class Doorbell : Component;
}

namespace Pobo.Engine.Tests.Outdoor
{
    internal sealed class Doorbell : Component;
}
