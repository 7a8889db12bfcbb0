namespace Coldbloom.Scenes;

/// <summary>The larger ready-made pieces: lists, badges and the wallet.</summary>
public static class Fittings
{
    extension(SceneObject parent)
    {
        /// <summary>A list that fills its parent until it is placed. Rows go in its content; leave 20 units for its thumb.</summary>
        public ScrollView ScrollList(string name, Vector2 cell, float gap = 16, int columns = 1)
        {
            var view = parent.Child(name).Stretch();
            view.Add(new TouchArea());
            view.Add(new Mask());
            var rows = view.Child("rows").Pin(Anchor.TopLeft, 0, 0, (cell.X + gap) * columns - gap, 0);
            rows.Add(new GridLayout { Cell = cell, Gap = new(gap), Columns = columns });
            var list = view.Add(new ScrollView { Content = rows, Horizontal = false });
            var thumb = view.Child("thumb").Add(new Panel { Colour = Theme.Bloom.WithAlpha(0.55f), CornerRadius = 3 })
                .Pin(Anchor.Right, 0, 0, 6, 0);
            thumb.Object.Add(new ScrollThumb(list, thumb));
            return list;
        }

        /// <summary>A pulsing mark at the parent's top right corner that says something new waits there. It starts hidden.</summary>
        public SceneObject Badge(string name = "badge")
        {
            var badge = parent.Child(name).Pin(Anchor.TopRight, 4, 4, 34, 34).Hidden();
            badge.Glow(Theme.Gold.WithAlpha(0.7f), 96).Object.Breathes(1.6f, 0.2f);
            badge.Illustration("mark", InterfaceArt.Ornament("badge")).Stretch();
            return badge;
        }

        /// <summary>The player's gold, 260 × 72. A tap on it opens the shop.</summary>
        public GoldUI Wallet()
        {
            var wallet = parent.Well("wallet").Place(0, 0, 260, 72);
            wallet.Coin(52).At(Anchor.Left, 14, 0);
            wallet.Icon(Glyph.Plus, 34, Theme.Bloom).At(Anchor.Right, -18, 0);
            var gold = wallet.Add(new GoldUI { tmp_goldNum = wallet.Text("amount", TextStyle.Amount).Stretch(left: 70, right: 56) });
            wallet.Add(new TouchArea());
            wallet.Add(new Button(gold.Click_Shop));
            return gold;
        }
    }
}
