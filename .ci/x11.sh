# Shared by the checks that start the real program under a virtual X server; sourced, not run.
# They need Xvfb, ImageMagick and xdotool, and install them when they are missing and can be.

# Installs what is missing where root or sudo allows; false, with the reason, when a tool can't be had.
x11_tools() {
  local need=()
  command -v Xvfb >/dev/null || need+=(xvfb)
  command -v import >/dev/null || need+=(imagemagick)
  command -v xdotool >/dev/null || need+=(xdotool)
  if [ ${#need[@]} -gt 0 ]; then
    if [ "$(id -u)" = 0 ]; then
      apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${need[@]}" >/dev/null || true
    elif command -v sudo >/dev/null && sudo -n true 2>/dev/null; then
      sudo apt-get update -qq && sudo DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${need[@]}" >/dev/null || true
    fi
  fi
  local tool
  for tool in Xvfb import xdotool; do
    if ! command -v "$tool" >/dev/null; then
      x11_reason="$tool is not installed and cannot be installed here, so no X server can be had"
      return 1
    fi
  done
}

# Starts a 1280x800 virtual X server on a free display and exports DISPLAY; sets xvfb_pid.
# False, with the reason, when it does not start. $1 is a scratch folder.
x11_start() {
  # Xvfb picks a free display and tells its number on the pipe.
  exec 5> "$1/display"
  Xvfb -displayfd 5 -screen 0 1280x800x24 -nolisten tcp >"$1/xvfb.log" 2>&1 &
  xvfb_pid=$!
  local _
  for _ in $(seq 1 100); do
    [ -s "$1/display" ] && break
    sleep 0.1
  done
  if [ ! -s "$1/display" ]; then
    x11_reason="the virtual X server did not start: $(cat "$1/xvfb.log")"
    return 1
  fi
  export DISPLAY=":$(head -n1 "$1/display")"
}

# Photographs the program's window into $1; false while there is no window to photograph.
x11_shot() {
  local wid
  wid=$(timeout 5 xdotool search --name '^Drevane$' 2>/dev/null | head -n1 || true)
  [ -n "$wid" ] && timeout 10 import -window "$wid" "$1" 2>/dev/null
}

# The colour of one pixel of picture $1, such as "srgb(241,243,246)".
x11_pixel() { convert "$1" -format "%[pixel:p{$2,$3}]" info: 2>/dev/null; }

# How many colours picture $1 holds.
x11_colours() { convert "$1" -format "%k" info: 2>/dev/null || echo 0; }

# Whether picture $1 is the main menu: the page colour on the left and the court art's dark
# panel on the right, with text and art enough in between.
x11_main_menu() {
  [ "$(x11_colours "$1")" -gt 200 ] && [ "$(x11_pixel "$1" 20 780)" = "srgb(241,243,246)" ] \
    && [ "$(x11_pixel "$1" 1260 20)" = "srgb(20,26,36)" ]
}
