// The feature namespaces of this project, declared here so that the shared using directives always resolve.
namespace Corvantis.Game.Economy { }
namespace Corvantis.Game.Effects { }
namespace Corvantis.Game.Foundation { }
namespace Corvantis.Game.Frontend { }
namespace Corvantis.Game.Garage { }
namespace Corvantis.Game.Race { }
namespace Corvantis.Game.Services { }
namespace Corvantis.Game.Vehicle { }
