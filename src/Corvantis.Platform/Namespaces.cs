// The feature namespaces of this project, declared here so that the shared using directives always resolve.
namespace Corvantis.Platform.Ads { public static class Reserved; }
namespace Corvantis.Platform.Analytics { public static class Reserved; }
namespace Corvantis.Platform.Localisation { public static class Reserved; }
namespace Corvantis.Platform.Rooms { public static class Reserved; }
namespace Corvantis.Platform.Settings { public static class Reserved; }
namespace Corvantis.Platform.Social { public static class Reserved; }
namespace Corvantis.Platform.Store { public static class Reserved; }
