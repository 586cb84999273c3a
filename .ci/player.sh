# The hands and eyes of the window check. Nothing here waits for a length of time: only for the log, the screen or a file.
# Points are pixels of the 1280 x 720 design, from its top left, whatever the window's size.
program=artifacts/seaside-soup/seaside-soup
scratch=$(mktemp -d)
data=$scratch/data
save=$data/Saves/global.sav
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT
export LC_ALL=C.UTF-8
exec 3>&2

fail() {
  echo "window check failed: $*" >&3
  cat "$scratch/log" >&3
  import -window root artifacts/window-failure.png && echo 'The screen is in artifacts/window-failure.png.' >&3
  exit 1
}

not() { ! "$@"; }

# eventually WHAT COMMAND...
eventually() {
  local what=$1 deadline=$((SECONDS + 120))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "still waiting for $what"
    sleep 0.2
  done
}

logged() { grep -q "$1" "$scratch/log"; }
find_window() { window=$(xdotool search --onlyvisible --pid "$game" 2>/dev/null); }
has_size() { xdotool getwindowgeometry "$window" | grep -q "Geometry: ${width}x$height"; }

# A background job would otherwise start with Ctrl-C ignored.
start() {
  env --default-signal=INT "$program" --data-dir "$data" "$@" >"$scratch/log" 2>&1 &
  game=$! width=1280 height=720
  eventually 'the window' find_window
}

# resize WIDTH HEIGHT: no wider than 16:9, so that the picture fills the width.
resize() {
  width=$1 height=$2
  xdotool windowsize "$window" "$width" "$height"
  eventually 'the new size' has_size
}

# in_window X Y: sets x and y.
in_window() { x=$(($1 * width / 1280)) y=$((height / 2 + ($2 - 360) * width / 1280)); }

# shows gold|dark X Y: gold is the face of a screen's main button, and dark a panel.
shows() {
  local x y red green blue
  in_window "$2" "$3"
  read -r red green blue < <(import -silent -window "$window" -crop "1x1+$x+$y" -depth 8 rgb:- | od -An -tu1) || return
  case $1 in
    gold) ((red > 235 && green > 185 && blue < 160)) ;;
    dark) ((red < 80 && green < 80 && blue < 140)) ;;
  esac
}

# click_until X Y WHAT COMMAND...: again and again, since a control ignores clicks while it is still coming in.
click_until() { eventually "$3" holds_or_click "$1" "$2" "${@:4}"; }

holds_or_click() {
  local x y
  "${@:3}" && return
  # The window manager may still put back an older size that it had been asked for before ours.
  has_size || xdotool windowsize "$window" "$width" "$height"
  in_window "$1" "$2"
  xdotool mousemove --window "$window" "$x" "$y" click 1
  return 1
}

ends_cleanly() {
  eventually 'the program to end' not kill -0 "$game" 2>/dev/null
  wait "$game" || fail "exit code $?"
  ! logged 'Exception\|The resource' || fail 'a fault was logged'
}

# saved CONDITION: in jq's words, about the save as openssl deciphers it.
saved() {
  local settings=${program%/*}/appsettings.json key
  key=$(openssl kdf -keylen 48 -kdfopt digest:SHA1 -kdfopt iter:1000 \
    -kdfopt "pass:$(jq -r .SaveFile.Password "$settings")" -kdfopt "salt:$(jq -r .SaveFile.Salt "$settings")" PBKDF2 | tr -d :)
  openssl enc -d -aes-256-cbc -base64 -A -K "${key:0:64}" -iv "${key:64}" -in "$save" >"$scratch/save.json" || fail 'no readable save'
  jq --exit-status "$1" "$scratch/save.json" >/dev/null || fail "the save does not have $1"
}

# refuses EXIT_CODE COMMAND...: with that code and one line of complaint.
refuses() {
  local expected=$1 code=0
  shift
  "$@" >/dev/null 2>"$scratch/log" || code=$?
  ((code == expected && $(wc -l <"$scratch/log") == 1)) || fail "'$*' ended with $code"
}
