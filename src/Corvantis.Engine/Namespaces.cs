// The feature namespaces of this project, declared here so that the shared using directives always resolve.
namespace Corvantis.Engine.Animation { }
namespace Corvantis.Engine.Audio { }
namespace Corvantis.Engine.Graphics { }
namespace Corvantis.Engine.Input { }
namespace Corvantis.Engine.Maths { }
namespace Corvantis.Engine.Particles { }
namespace Corvantis.Engine.Physics { }
namespace Corvantis.Engine.Scenes { }
namespace Corvantis.Engine.Timing { }
namespace Corvantis.Engine.Ui { }
