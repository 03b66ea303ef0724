// The feature namespaces of this project, declared here so that the shared using directives always resolve.
namespace Corvantis.Game.Economy { public static class Reserved; }
namespace Corvantis.Game.Foundation { public static class Reserved; }
namespace Corvantis.Game.Frontend { public static class Reserved; }
namespace Corvantis.Game.Garage { public static class Reserved; }
namespace Corvantis.Game.Race { public static class Reserved; }
namespace Corvantis.Game.Services { public static class Reserved; }
namespace Corvantis.Game.Vehicle { public static class Reserved; }
