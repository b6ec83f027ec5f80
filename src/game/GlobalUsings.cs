global using Vantrel.Game;
global using Vantrel.Game.Activities;
global using Vantrel.Game.App;
global using Vantrel.Game.Battle;
global using Vantrel.Game.Characters;
global using Vantrel.Game.Data;
global using Vantrel.Game.DevTools;
global using Vantrel.Game.Editor;
global using Vantrel.Game.Overworld;
global using Vantrel.Game.Overworld.Actors;
global using Vantrel.Game.Overworld.Encounters;
global using Vantrel.Game.Overworld.UI;

namespace Vantrel.Game.Activities { }
namespace Vantrel.Game.App { }
namespace Vantrel.Game.Battle { }
namespace Vantrel.Game.Characters { }
namespace Vantrel.Game.Data { }
namespace Vantrel.Game.DevTools { }
namespace Vantrel.Game.Editor { }
namespace Vantrel.Game.Overworld { }
namespace Vantrel.Game.Overworld.Actors { }
namespace Vantrel.Game.Overworld.Encounters { }
namespace Vantrel.Game.Overworld.UI { }
