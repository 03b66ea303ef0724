// The feature namespaces of this project, declared here so that the shared using directives always resolve.
namespace Corvantis.Content.Cars { public static class Reserved; }
namespace Corvantis.Content.Catalogues { public static class Reserved; }
namespace Corvantis.Content.Cities { public static class Reserved; }
namespace Corvantis.Content.Scenes { public static class Reserved; }
namespace Corvantis.Content.Screens { public static class Reserved; }
namespace Corvantis.Content.Showroom { public static class Reserved; }
namespace Corvantis.Content.Sounds { public static class Reserved; }
