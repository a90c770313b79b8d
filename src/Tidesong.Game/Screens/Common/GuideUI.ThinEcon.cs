// THIN
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Common;

public partial class GuideUI : UIObject;
