# Telling from a screenshot what the game shows.

start_on_island() {
  start_game --size 540x960
  eventually 'the island' shows_island
}

# share_where CONDITION: how many pixels in a thousand, in the window as it is now, meet a condition on r, g and b.
share_where() {
  screenshot now.png
  convert now.png -sample '120x120!' -fx "$1" -format '%[fx:round(1000 * mean)]' info:
}

grass_share() { share_where 'g > r && g - b > 0.4'; }

has_more_grass_than() { (($(grass_share) > $1)); }

# There is grass, and no more of it is coming out from under the loading screen.
shows_island() {
  local grass
  grass=$(grass_share)
  ((grass > 20)) && sleep 0.2 && ! has_more_grass_than "$grass"
}

# A small picture of the middle of the window, which shows the same at any size: a wider one only adds to the sides.
thumbnail() {
  screenshot now.png
  convert now.png -scale x160 -gravity center -extent 90x160 -blur 0x1 "$1"
}

# What a surface of the wrong size leaves undrawn is black.
fills_window_like() {
  thumbnail after.png
  (($(difference "$1" after.png) < 40 && $(share_where 'r + g + b < 0.05') < 5))
}
