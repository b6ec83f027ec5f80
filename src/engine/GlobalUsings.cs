global using System.Numerics;
global using Vantrel.Engine;
global using Vantrel.Engine.Animation;
global using Vantrel.Engine.Audio;
global using Vantrel.Engine.Input;
global using Vantrel.Engine.Maths;
global using Vantrel.Engine.Paths;
global using Vantrel.Engine.Physics;
global using Vantrel.Engine.Rendering;
global using Vantrel.Engine.Scenes;
global using Vantrel.Engine.Storage;
global using Vantrel.Engine.Text;
global using Vantrel.Engine.Timing;
global using Vantrel.Engine.Tweens;
global using Vantrel.Engine.UI;

namespace Vantrel.Engine { }
namespace Vantrel.Engine.Animation { }
namespace Vantrel.Engine.Audio { }
namespace Vantrel.Engine.Input { }
namespace Vantrel.Engine.Maths { }
namespace Vantrel.Engine.Paths { }
namespace Vantrel.Engine.Physics { }
namespace Vantrel.Engine.Rendering { }
namespace Vantrel.Engine.Scenes { }
namespace Vantrel.Engine.Storage { }
namespace Vantrel.Engine.Text { }
namespace Vantrel.Engine.Timing { }
namespace Vantrel.Engine.Tweens { }
namespace Vantrel.Engine.UI { }
