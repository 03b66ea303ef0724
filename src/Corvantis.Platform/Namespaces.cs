// The feature namespaces of this project, declared here so that the shared using directives always resolve.
namespace Corvantis.Platform.Rooms { public static class Reserved; }
namespace Corvantis.Platform.Store { public static class Reserved; }
