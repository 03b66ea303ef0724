// The feature namespaces of this project, declared here so that the shared using directives always resolve.
namespace Corvantis.Engine.Animation { public static class Reserved; }
namespace Corvantis.Engine.Audio { public static class Reserved; }
namespace Corvantis.Engine.Graphics { public static class Reserved; }
namespace Corvantis.Engine.Input { public static class Reserved; }
namespace Corvantis.Engine.Maths { public static class Reserved; }
namespace Corvantis.Engine.Particles { public static class Reserved; }
namespace Corvantis.Engine.Physics { public static class Reserved; }
namespace Corvantis.Engine.Scenes { public static class Reserved; }
namespace Corvantis.Engine.Timing { public static class Reserved; }
namespace Corvantis.Engine.Ui { public static class Reserved; }
