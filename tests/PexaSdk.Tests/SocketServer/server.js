// Prints its port, then one JSON line for each connection and each event. Ends when its input closes.
const http = require("node:http");
const { Server } = require("socket.io");

const report = (event, data) => console.log(JSON.stringify({ event, data }));
const web = http.createServer();

new Server(web, { transports: ["websocket"] }).on("connection", socket => {
  report("connection", { id: socket.id, query: socket.handshake.query });
  // Catch-all listeners run before the named handlers, so an event is printed before its reply
  // goes out.
  socket.onAny(report);

  socket.on("init_session", () => socket.emit("init_session", { accessToken: "secret-token", userInfo: { id: "u1" } }));
  socket.on("game_session", () => socket.emit("game_session", { id: "g1" }));
  socket.on("leader_board", ({ leaderBoardId }) =>
    socket.emit("leader_board", { leaderBoardId, userInfos: [{ id: "u2", rank: 1, properties: { score: "12.5" } }] }));
  socket.on("my_rank", () => socket.emit("my_rank", { leaderBoardId: "not a number" }));
  // Closes the transport beneath the socket, which a client takes for a lost connection;
  // socket.disconnect() would tell it not to reconnect.
  socket.on("drop_me", () => socket.conn.close());
});

web.listen(0, "127.0.0.1", () => console.log(web.address().port));
process.stdin.on("end", () => process.exit()).resume();
